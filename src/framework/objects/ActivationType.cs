namespace Quillmere;

/// <summary>Whether a new instance of a template is switched on.</summary>
public enum ActivationType
{
    OnlyIfTemplateIsActive,
    AlwaysActivate,
    AlwaysDeactivate,
}

namespace Quillmere;

/// <summary>On a service template: keeps it from being created on some platforms.</summary>
public sealed class TemplateServicesProviderPlatform : Component
{
    public TemplateServicesProviderPlatformItem value = new();
}

namespace Quillmere;

/// <summary>Shows its children each time it is activated, which is how an object gets an entrance animation.</summary>
public sealed class ActivationVisibility : Visibility
{
    protected override void OnServiceChanged() => SetVisible(true);
}

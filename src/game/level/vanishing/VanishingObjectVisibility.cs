namespace Glimhop.Levels;

/// <summary>Shows its children while the vanishing platform above it is there.</summary>
public sealed class VanishingObjectVisibility : Visibility
{
    VanishingObject vObj = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out vObj));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        SetVisible(vObj.IsVisible);
    }
}

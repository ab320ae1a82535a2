namespace Glimhop.Services;

/// <summary>A condition on the build or the device, which is looked at on each activation.</summary>
public abstract class AFixedVisibility : Visibility
{
    protected abstract bool Holds { get; }

    protected override void OnActivateEx()
    {
        base.OnActivateEx();
        SetVisible(Holds);
    }
}

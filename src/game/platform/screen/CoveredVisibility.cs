namespace Glimhop.Platform;

/// <summary>Shows its children while a window or a notice lies over the screens.</summary>
public sealed class CoveredVisibility : Visibility, IUpdate
{
    LayerManager layerManager = null!;

    public void OnUpdate() => SetVisible(!layerManager.IsSet(Layers.Windows, Layers.Nothing) || Notices.IsShown);

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out layerManager));
}

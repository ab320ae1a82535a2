namespace Glimhop.Platform;

/// <summary>Brings up the level's top overlay whenever its object is shown.</summary>
public sealed class ActivateTopOverlayOnActivation : InitializationBehaviour
{
    LayerManager layerManager = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out layerManager));

    protected override void OnActivateEx()
    {
        base.OnActivateEx();
        layerManager.Set(Layers.Overlays, Overlays.IngameTopOverlay);
    }
}

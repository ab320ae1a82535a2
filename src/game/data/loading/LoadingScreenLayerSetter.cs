/*
 * Switches the layer state when the loading gate changes, treating Unloaded, Loading and Ready
 * alike as not loaded.
 */
namespace Glimhop.Data;

/// <summary>Keeps the loading screen up whenever the scene is not loaded.</summary>
public sealed class LoadingScreenLayerSetter : InitializationBehaviour
{
    public LayerState setWhenLoading = new(Layers.LoadingScreen, Layers.Loading);
    public LayerState setWhenLoaded = new(Layers.LoadingScreen, Layers.Nothing);

    private LayerManager layerManager = null!;
    private LoadingManager loadingManager = null!;

    protected override IEnumerable StartupEx() =>
        WaitAll(base.StartupEx(), GetService(out layerManager), GetService(out loadingManager));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        // Ready shows the loading screen too, so a scene without loading steps keeps it up.
        if (HasChanged(loadingManager))
            layerManager.Set(loadingManager.State == LoadingManager.LoadingState.Loaded ? setWhenLoaded : setWhenLoading);
    }
}

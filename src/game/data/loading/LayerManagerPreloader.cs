namespace Glimhop.Data;

/// <summary>A loading step that shows layer states for a frame each, so that they are built behind the loading screen.</summary>
public sealed class LayerManagerPreloader : AVantrelLoadingManagerSyncIniBehaviour
{
    public List<LayerState> layersToSet = [];

    private LayerManager layerManager = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out layerManager));

    protected override IEnumerable Sync(SyncMode mode)
    {
        foreach (var layerState in layersToSet)
        {
            layerManager.Set(layerState);
            yield return Wait.EndOfFrame;
        }
    }
}

namespace Glimhop.Data;

/// <summary>A sync that ends when the scene has loaded, for others to wait on. It starts watching by itself.</summary>
public sealed class WaitForLoadingManager : SyncInitializationBehaviour
{
    private LoadingManager loader = null!;

    protected override IEnumerable StartupEx()
    {
        StartSyncronization();
        return WaitAll(base.StartupEx(), GetService(out loader));
    }

    protected override IEnumerable Sync(SyncMode mode)
    {
        while (loader.State != LoadingManager.LoadingState.Loaded)
            yield return null;
    }
}

namespace Glimhop.Data;

/// <summary>A loading step: its scene does not count as loaded until its <c>Sync</c> has ended.</summary>
public abstract class AVantrelLoadingManagerSyncIniBehaviour : SyncInitializationBehaviour
{
    protected LoadingManager loadingManager = null!;

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), WaitForServiceAlive<LoadingManager>());
        yield return GetService(out loadingManager);
        loadingManager.StartSyncBehaviourWithLoadingScreen(this);
    }
}

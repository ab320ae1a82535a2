namespace Glimhop.Data;

/// <summary>A loading step that only takes time.</summary>
public sealed class LoadingScreenManagerDelayer : AVantrelLoadingManagerSyncIniBehaviour
{
    /// <summary>In seconds of game time.</summary>
    public float delay = 1;

    protected override IEnumerable Sync(SyncMode mode)
    {
        yield return Wait.Seconds(delay);
    }
}

namespace Quillmere;

/// <summary>Work that runs on request, and that others can wait for.</summary>
public interface ISync
{
    event Action<SyncState>? StateChanged;

    SyncState SyncState { get; }
}

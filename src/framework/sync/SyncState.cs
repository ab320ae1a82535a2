namespace Quillmere;

/// <summary>How far the re-runnable work of a component has come.</summary>
public enum SyncState
{
    Unknown,
    Sync,
    Done,
    Error,
}

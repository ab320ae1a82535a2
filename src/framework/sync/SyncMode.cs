namespace Quillmere;

/// <summary>Whose data wins when a sync finds two versions.</summary>
public enum SyncMode
{
    None,
    Auto,
    Mine,
    Theirs,
}

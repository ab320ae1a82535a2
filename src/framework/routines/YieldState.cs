namespace Quillmere;

/// <summary>How far an awaitable has come.</summary>
public enum YieldState
{
    None,
    Yielding,
    Done,
    Error,
}

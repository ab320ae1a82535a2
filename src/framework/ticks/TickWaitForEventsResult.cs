namespace Quillmere;

/// <summary>Tells a routine which of the events it waited for came first.</summary>
public sealed class TickWaitForEventsResult
{
    public int eventIndex { get; internal set; }
}

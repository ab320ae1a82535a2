namespace Quillmere;

/// <summary>Lets its routine go on in the first tick after an event.</summary>
public sealed class TickWaitForEvent : ITickWaitFor
{
    public TickWaitForEvent(ref Action? awaitedEvent) => awaitedEvent += () => Finished = true;

    public bool Finished { get; private set; }
}

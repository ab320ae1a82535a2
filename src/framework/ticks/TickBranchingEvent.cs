namespace Quillmere;

/// <summary>Relays another object's event, so that several can be handed to one wait.</summary>
public sealed class TickBranchingEvent
{
    public TickBranchingEvent(ref Action? source) => source += () => BranchingEvent?.Invoke();

    public event Action? BranchingEvent;
}

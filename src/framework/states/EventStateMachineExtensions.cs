namespace Quillmere;

/// <summary>Raises an event on behalf of a machine.</summary>
public static class EventStateMachineExtensions
{
    public static void Fire(this EventStateMachine machine, Action? transitionEvent)
    {
        transitionEvent?.Invoke();

        // One tick leaves the state, and the next enters its successor.
        machine.FixedTick(Time.Step);
        machine.FixedTick(Time.Step);
    }
}

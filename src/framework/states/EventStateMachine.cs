namespace Quillmere;

/// <summary>A state machine that events move on, so that nobody has to tick it. It enters its first state at once.</summary>
public class EventStateMachine : StateMachine
{
    public EventStateMachine(params State[] states) : base(states)
    {
        if (states.Length == 0)
            throw new ArgumentException("You must specify at least one state!");
        FixedTick(0);
    }
}

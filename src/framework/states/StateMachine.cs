/*
 * Passes each tick to the current state and moves to its successor once the state reports that it
 * has finished. The successor waits for the next tick, of whatever kind, to be entered. When no
 * state is left, ticks report Finished until a reset or a forced transition supplies one.
 */
namespace Quillmere;

/// <summary>A finite state machine that begins in its first state. It has no clock: its owner ticks it.</summary>
public class StateMachine(params State[] states)
{
    State? current = states.FirstOrDefault();

    public enum StateMachineResults
    {
        Running,
        Finished,
    }

    public float CurrentTime { get; private set; }

    public string CurrentStateId => current?.Id ?? "";

    public float CurrentStateTime => current?.CurrentTime ?? 0;

    public StateMachineResults Tick(float deltaTime) => Follow(current?.Tick(deltaTime));

    public StateMachineResults LateTick(float deltaTime) => Follow(current?.LateTick(deltaTime));

    public StateMachineResults FixedTick(float deltaTime)
    {
        CurrentTime += deltaTime;
        return Follow(current?.FixedTick(deltaTime));
    }

    public State? GetState(string id) => Array.Find(states, state => state.Id == id);

    public IReadOnlyList<State> GetStates() => states;

    public void ForceTransition(string id) => ForceTransition(GetState(id));

    public void ForceTransition(State? state)
    {
        if (state is null)
        {
            Log.Warning("can't force transition, state does not exist.");
            return;
        }
        // Leaves without testing any transition; the new state is entered on a later tick.
        current?.Exit();
        current = state;
    }

    public void ResetStateMachine()
    {
        current = states.FirstOrDefault();
        // Unlike Exit, ResetState calls no exit callback.
        foreach (State state in states)
            state.ResetState();
    }

    StateMachineResults Follow(State.StateResults? result)
    {
        // A null result means that no state was current, and current stays null.
        if (result == State.StateResults.Finished)
            current = current?.CurrentSuccessor;
        return current is null ? StateMachineResults.Finished : StateMachineResults.Running;
    }
}

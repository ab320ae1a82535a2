/*
 * Runs a state tick by tick and reports whether it goes on. All three kinds of tick take one path:
 * a transition whose condition holds ends the state through Exit; otherwise the first tick enters
 * it and later ones run their own callback. Fixed ticks advance the clock and step count before
 * that test. After Finished, the caller reads CurrentSuccessor to learn what to tick next.
 */
namespace Quillmere;

/// <summary>A state of a <see cref="StateMachine"/>. A tick tests its transitions before it enters or runs it.</summary>
/// <param name="fixedDeltaTime">The length of the steps it counts; 0 for the engine's physics step.</param>
public class State(
    string id, float fixedDeltaTime = 0, State.EnterFunction? enter = null, State.TickFunction? tick = null,
    State.TickFunction? fixedTick = null, State.TickFunction? lateTick = null, State.ExitFunction? exit = null)
{
    StateTransition[]? transitions = [];
    double uncountedTime;
    bool entered;

    public delegate void EnterFunction(State state);

    public delegate void TickFunction(State state, float deltaTime);

    public delegate void ExitFunction(State state);

    public enum StateResults
    {
        Running,
        Finished,
    }

    public string Id => id;

    public bool IsRunning { get; private set; }

    /// <summary>Only fixed ticks advance it.</summary>
    public float CurrentTime { get; private set; }

    /// <summary>Where the transition that fired leads.</summary>
    public State? CurrentSuccessor { get; private set; }

    /// <summary>
    /// Must be above zero, or the counting loop in FixedTick would never end.
    /// </summary>
    protected float FixedDeltaTime { get; } = fixedDeltaTime > 0 ? fixedDeltaTime : Time.Step;

    protected uint FrameCount { get; private set; }

    public void SetTransitions(params StateTransition[]? newTransitions) => transitions = newTransitions;

    public IReadOnlyList<StateTransition> GetTransitions() => transitions ?? [];

    public StateResults Tick(float deltaTime) => Run(tick, deltaTime);

    public StateResults LateTick(float deltaTime) => Run(lateTick, deltaTime);

    public StateResults FixedTick(float deltaTime)
    {
        CurrentTime += deltaTime;
        // What is left over waits for the next tick: with steps of 0.5, a tick of 1.25 counts two
        // and keeps 0.25.
        for (uncountedTime += deltaTime; uncountedTime >= FixedDeltaTime; uncountedTime -= FixedDeltaTime)
            FrameCount++;
        return Run(fixedTick, deltaTime);
    }

    public void Exit()
    {
        // Called before the reset, so the callback can still read CurrentTime.
        exit?.Invoke(this);
        ResetState();
    }

    public virtual void ResetState()
    {
        if (!IsRunning)
            return;
        (CurrentTime, FrameCount, entered, IsRunning) = (0, 0, false, false);
        // An event remembered from this visit must not end the next one.
        foreach (StateTransition transition in transitions ?? [])
            transition.ResetTransition();
    }

    StateResults Run(TickFunction? callback, float deltaTime)
    {
        if (transitions is null)
        {
            Log.Warning($"No transitions set: {Id}, state will never finish");
            CurrentSuccessor = null;
        }
        else if (Array.Find(transitions, static transition => transition.TransitionCondition()) is { } fired)
        {
            // The search stops at the first condition that holds, so the order of the transitions
            // is their priority.
            CurrentSuccessor = fired.Successor;
            Exit();
            return StateResults.Finished;
        }

        if (entered)
        {
            callback?.Invoke(this, deltaTime);
        }
        else
        {
            (CurrentSuccessor, entered) = (null, true);
            enter?.Invoke(this);
        }
        // Set after the callback, so an EventStateTransition ignores an event raised inside enter.
        IsRunning = true;
        return StateResults.Running;
    }
}

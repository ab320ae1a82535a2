/*
 * Ends a state by comparing the step count kept by its base with a limit, in the transition it
 * sets for itself.
 */
namespace Quillmere;

/// <summary>A state that ends after a number of fixed steps.</summary>
public class FrameTimedState : State
{
    readonly uint frames;

    public FrameTimedState(
        string id, uint frames, float fixedDeltaTime = 0, EnterFunction? enter = null, TickFunction? tick = null,
        TickFunction? fixedTick = null, TickFunction? lateTick = null, ExitFunction? exit = null)
        : base(id, fixedDeltaTime, enter, tick, fixedTick, lateTick, exit)
    {
        this.frames = frames;
        SetSuccessor(null);
    }

    public void SetSuccessor(State? successor) => SetTransitions(new StateTransition(successor, IsTimeOver));

    /// <summary>
    /// With 3 frames and ticks one step long, the first tick enters, the second runs fixedTick and
    /// the third finishes.
    /// </summary>
    public bool IsTimeOver() => FrameCount >= frames;
}

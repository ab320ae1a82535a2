/*
 * Ends a state by the clock that fixed ticks advance, with a margin of one step.
 */
namespace Quillmere;

/// <summary>A state that ends within one step of a given time.</summary>
public class TimedState : State
{
    readonly float lifeTime;

    public TimedState(
        string id, float lifeTime, float fixedDeltaTime = 0, EnterFunction? enter = null, TickFunction? tick = null,
        TickFunction? fixedTick = null, TickFunction? lateTick = null, ExitFunction? exit = null)
        : base(id, fixedDeltaTime, enter, tick, fixedTick, lateTick, exit)
    {
        this.lifeTime = lifeTime;
        SetSuccessor(null);
    }

    /// <summary>
    /// Replaces the whole set, so add other transitions afterwards.
    /// </summary>
    public void SetSuccessor(State? successor) => SetTransitions(new StateTransition(successor, IsTimeOver));

    /// <summary>
    /// With ticks and steps of 0.25, a lifeTime of 1 ends at 1, and one of 0.9 ends at 0.75.
    /// </summary>
    public bool IsTimeOver() => CurrentTime > lifeTime - FixedDeltaTime;
}

namespace Glimhop.Levels;

/// <summary>Ends the animation of the timer above it. Its kinds also start, stop and reverse it at a signal.</summary>
public class ExternalAnimationTimerController : LevelStateListeningInitializationBehaviour,
    IExternalAnimationTimerController, IUpdate
{
    const float Never = -1;

    [SerializeFieldWithLevel(0)]
    public RunType controlType = RunType.OnceAndClampOnEndOfAnim;

    readonly List<AnimationTimer> timers = [];
    float resetTime;

    /// <summary>The first two say what the curve's end does; the others what the end of the signal does.</summary>
    public enum RunType
    {
        OnceAndResetOnEndOfAnim,
        OnceAndClampOnEndOfAnim,
        AsLongAsOnResetOnEnd,
        AsLongAsOnLeaveOnEnd,
        AsLongAsOnReverseOnEnd,
    }

    public virtual void RegisterAnimationTimer(AnimationTimer timer)
    {
        if (!timers.Contains(timer))
            timers.Add(timer);
    }

    public virtual void StartAnimations() => timers.ForEach(static timer => timer.StartAnim());

    public virtual void ResetAnimations() => timers.ForEach(static timer => timer.ResetAnim());

    public virtual void ReverseAnimations() => timers.ForEach(static timer => timer.ReverseAnim());

    public virtual void StopAnimations() => timers.ForEach(static timer => timer.StopAnim());

    public float GetTimerTime() => timers is [var first, ..] ? first.curTime : Never;

    /// <summary>The timer time at which the last animation ends; -1 if one of them repeats.</summary>
    public float GetLongestTimerCurveTime()
    {
        var longest = 0f;
        foreach (var timer in timers)
        {
            if (timer.GetComponent<ITimedAnimation>() is not { } animation
                || animation.getAnimationCurve() is not { Keys.Count: > 0 } curve)
                continue;
            if (curve.PostWrapMode is not (WrapMode.Once or WrapMode.ClampForever))
                return Never;
            longest = MathF.Max(longest, curve.EndTime / animation.getAnimationSpeedFactor() - animation.getStartTimeOffset());
        }
        return longest;
    }

    public void OnUpdate()
    {
        if (!IsPlaying || resetTime <= Never || GetTimerTime() < resetTime)
            return;
        if (controlType == RunType.OnceAndResetOnEndOfAnim)
            ResetAnimations();
        else if (Enum.IsDefined(controlType))
            StopAnimations();
    }

    protected void OnSignal(bool on)
    {
        if (on)
            StartAnimations();
        else if (controlType == RunType.AsLongAsOnResetOnEnd)
            ResetAnimations();
        else if (controlType == RunType.AsLongAsOnLeaveOnEnd)
            StopAnimations();
        else if (controlType == RunType.AsLongAsOnReverseOnEnd)
            ReverseAnimations();
    }

    // The end is worked out once, so the timer must have registered by then.
    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), TryGetService(out AnimationTimer? _, startAtParent: true));
        resetTime = GetLongestTimerCurveTime();
    }
}

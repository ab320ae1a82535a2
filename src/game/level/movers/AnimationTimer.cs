namespace Glimhop.Levels;

/// <summary>The clock of a moving or turning object. It runs in the physics step, and a checkpoint saves it.</summary>
[SerializeWithLevel]
public sealed class AnimationTimer : ASerializeWithLevelBase, IPhysicsStep
{
    /// <summary>Runs whenever play starts or resumes. Off for a timer that a controller drives.</summary>
    [SerializeFieldWithLevel(0)]
    public bool AutoStart = true;

    /// <summary>Runs freely: in every state of the level, and on through a full reset.</summary>
    [SerializeFieldWithLevel(1)]
    public bool useUnscaledFixedDeltaTime;

    bool running;
    bool reverseTime;
    float curTimeCP;
    bool runningCP;
    bool reverseTimeCP;

    /// <summary>Gives the time after every advance, reset and restore.</summary>
    public event Action<float>? OnTick;

    public float curTime { get; private set; }

    public void OnPhysicsStep()
    {
        if (useUnscaledFixedDeltaTime || (running && IsPlaying))
            MakeTick(reverseTime ? -Time.Step : Time.Step);
    }

    public void MakeTick(float delta)
    {
        curTime = MathF.Max(curTime + delta, 0);
        if (curTime == 0 && reverseTime)
        {
            reverseTime = false;
            StopAnim();
        }
        OnTick?.Invoke(curTime);
    }

    public void StartAnim() => (reverseTime, running) = (false, true);

    public void ResumeAnim() => running = true;

    /// <summary>During play a timer on its way back cannot be stopped.</summary>
    public void StopAnim()
    {
        if (!(IsPlaying && reverseTime && curTime > 0))
            running = false;
    }

    public void ResetAnim()
    {
        if (useUnscaledFixedDeltaTime)
            return;
        (running, curTime) = (false, 0);
        MakeTick(0);
    }

    public void ReverseAnim()
    {
        if (curTime > 0)
            reverseTime = running = true;
    }

    public void LevelEnergyHandler_OnCheckpointTriggered(int checkpointId) =>
        (curTimeCP, runningCP, reverseTimeCP) = (curTime, running, reverseTime);

    /// <summary>Registers with the controllers below a transform, as far down as the next timer.</summary>
    public void RegisterOnIExternalAnimationTimerControllers(Transform transform)
    {
        foreach (var child in transform.SceneObject.Children.Where(child => child.GetComponent<AnimationTimer>() is null))
        {
            foreach (var controller in child.GetComponents<IExternalAnimationTimerController>())
                controller.RegisterAnimationTimer(this);
            RegisterOnIExternalAnimationTimerControllers(child.Transform);
        }
    }

    protected override IEnumerable StartupEx()
    {
        yield return base.StartupEx();
        RegisterOnIExternalAnimationTimerControllers(Transform);
        AtEveryCheckpoint(LevelEnergyHandler_OnCheckpointTriggered);
    }

    protected override void OnLevelStartOrResume() => running |= AutoStart;

    protected override void OnLevelReset() => ResetAnim();

    protected override void OnLevelResetFromCheckpoint()
    {
        (curTime, running, reverseTime) = (curTimeCP, runningCP, reverseTimeCP);
        MakeTick(0);
    }

    protected override void OnCharacterDies() => StopAnim();

    protected override void OnCharacterReachesFinish() => StopAnim();
}

namespace Glimhop.Play;

/// <summary>Sets the time scale and the frame rate by the level's state. The rate drops only in a state that lasts.</summary>
public sealed class LevelStatePropertySetter : InitializationBehaviour
{
    const float SecondsBeforeLowering = 3;

    static float timeScaleFactor = 1;

    LevelStateManager levelStateManager = null!;
    RoutineEx? setFrameRate;

    static LevelStatePropertySetter() => ClassState.OnReset(() => timeScaleFactor = 1);

    public List<LevelStateProperty> stateMapping { get; init; } = [];

    /// <summary>Multiplies the time scale of every state from the next change on.</summary>
    public static void SetTimeScaleFactor(float factor) => timeScaleFactor = factor;

    public void AbortSetFrameRate()
    {
        setFrameRate?.Stop();
        setFrameRate = null;
    }

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out levelStateManager));

    protected override void OnTeardownEx()
    {
        AbortSetFrameRate();
        Time.Scale = 1;
        base.OnTeardownEx();
    }

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (!HasChanged(levelStateManager) || stateMapping.Find(row =>
            row.levelState == levelStateManager.State) is not { } current)
            return;

        Time.Scale = current.timeScale * timeScaleFactor;
        AbortSetFrameRate();
        if (current.framesPerSecond >= Time.TargetFrameRate)
            Time.TargetFrameRate = current.framesPerSecond;
        else
            setFrameRate = StartRoutine(LowerFrameRate(current.framesPerSecond));
    }

    static IEnumerable LowerFrameRate(int framesPerSecond)
    {
        yield return Wait.RealSeconds(SecondsBeforeLowering);
        Time.TargetFrameRate = framesPerSecond;
    }
}

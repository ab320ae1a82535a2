namespace Glimhop.Levels;

/// <summary>Freezes the game for the special attack, and lets its animation slow or release time.</summary>
public sealed class TimeScaler : LevelStateListeningInitializationBehaviour, IUpdate
{
    bool timeScaling;

    /// <summary>The speed of play while time scaling is on.</summary>
    public float timeScale { get; set; } = 1;

    public void StartTimeScaling() => timeScaling = true;

    public void StopTimeScaling()
    {
        Restore();
        Time.Scale = 1;
    }

    public void OnUpdate()
    {
        if (!timeScaling || !IsPlaying)
            return;
        Time.Scale = timeScale;
        LevelStatePropertySetter.SetTimeScaleFactor(timeScale);
    }

    protected override IEnumerable StartupEx()
    {
        yield return base.StartupEx();
        levelStateManager.StateChanged += FollowLevelState;
    }

    protected override void OnTeardownEx()
    {
        levelStateManager?.StateChanged -= FollowLevelState;
        Restore();
        base.OnTeardownEx();
    }

    protected override void OnLevelReset() => Restore();

    // A pause cuts the attack's animation short, so its end will not release time.
    protected override void OnGamePaused()
    {
        if (!timeScaling)
            Restore();
    }

    // The factor outlives the level: left at 0 it would freeze every later one.
    void Restore()
    {
        timeScaling = false;
        timeScale = 1;
        LevelStatePropertySetter.SetTimeScaleFactor(1);
    }

    void FollowLevelState(LevelState state)
    {
        if (state == LevelState.SpecialAttack)
            LevelStatePropertySetter.SetTimeScaleFactor(0);
        OnUpdate();
    }
}

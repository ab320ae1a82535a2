namespace Glimhop.Play;

/// <summary>Holds the one state of the level being played. Callers guard their own transitions.</summary>
public sealed class LevelStateManager : SingletonInitializationBehaviour<LevelStateManager>
{
    public CharacterDeathInformation? lastDeathInformation;

    /// <summary>Raised inside the change, ahead of the deferred reactions of dependents.</summary>
    // Hides the start-up's event: level code listens for the level's state; the start-up's is heard through IYield.
    public new event Action<LevelState>? StateChanged;

    // Hides the start-up's State: level code asks for the level's state; the start-up's is read through IYield.
    public new LevelState State
    {
        get;
        private set
        {
            if (field == value)
                return;

            field = value;
            StateChanged?.Invoke(value);
            SetChanged();
        }
    }

    public LevelResetModeEnum LevelResetMode { get; private set; }

    /// <summary>True from a reset until the player leaves the start screen; further resets are dropped meanwhile.</summary>
    public bool IgnoresResets => State
        is LevelState.Reset or LevelState.ResetFromCheckpoint or LevelState.CameraRepositioning or LevelState.StartScreen;

    public void StartScreen() => State = LevelState.StartScreen;

    public void StartAnimations() => State = LevelState.StartAnimations;

    public void TapToStart() => State = LevelState.TapToStart;

    public void Play() => State = LevelState.Playing;

    public void Pause() => State = LevelState.Pause;

    public void Reward() => State = LevelState.Reward;

    public void FinishReached() => State = LevelState.Win;

    public void SpecialAttack() => State = LevelState.SpecialAttack;

    public void ContinueFromCheckpointStartAnimations() => State = LevelState.ContinueFromCheckpointStartAnimations;

    public void TapToStartWithoutRetryCost() => State = LevelState.TapToStartWithoutRetryCost;

    public void CharacterDied(CharacterDeathInformation deathInformation)
    {
        lastDeathInformation = deathInformation;
        State = LevelState.Dead;
    }

    public void ResetLevelAndSetToDelay(LevelResetModeEnum resetMode)
    {
        if (IgnoresResets)
            return;

        LevelResetMode = resetMode;
        StartRoutine(LevelResetting());
    }

    public void LevelFinishedLoading()
    {
        AdProvider.ShowFullscreenAd(AdLocation.LevelStart);
        StartRoutine(LevelResetting());
    }

    private IEnumerable LevelResetting()
    {
        State = LevelResetMode == LevelResetModeEnum.FromCheckpoint ? LevelState.ResetFromCheckpoint : LevelState.Reset;
        yield return Wait.EndOfFrame;
        State = LevelState.CameraRepositioning;
    }
}

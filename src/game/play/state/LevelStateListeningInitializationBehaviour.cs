/*
 * Turns the level state manager's StateChanged event into overridable hooks, one for each phase
 * handled in OnStateChanged. Start-up must fetch the manager before it can subscribe, and teardown
 * removes that subscription and any checkpoint handler. States without a case, such as TapToStart
 * or Reward, call no hook.
 */
namespace Glimhop.Play;

/// <summary>The base of everything that reacts to the phases of a level. Its hooks run inside the state change.</summary>
public abstract class LevelStateListeningInitializationBehaviour : InitializationBehaviour
{
    protected LevelStateManager levelStateManager = null!;

    private Action<int>? saveAtCheckpoint;

    protected bool IsPlaying => levelStateManager.State == LevelState.Playing;

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out levelStateManager));
        // Only later changes are heard: the state that the level is already in at this point calls
        // no hook.
        levelStateManager.StateChanged += OnStateChanged;
    }

    protected override void OnTeardownEx()
    {
        base.OnTeardownEx();
        levelStateManager?.StateChanged -= OnStateChanged;
        // The event is static, so a handler left on it would outlive this component. Removing null
        // does nothing when none was named.
        LevelCheckpointHandler.OnCheckpointTriggered -= saveAtCheckpoint;
    }

    /// <summary>Names the one handler that copies this component's state as a checkpoint is passed, until its teardown.</summary>
    protected void AtEveryCheckpoint(Action<int> save) => LevelCheckpointHandler.OnCheckpointTriggered += saveAtCheckpoint = save;

    protected virtual void OnLevelStartOrResume() { }

    protected virtual void OnLevelReset() { }

    /// <summary>
    /// A checkpoint restart counts as a full reset unless a subclass overrides this.
    /// </summary>
    protected virtual void OnLevelResetFromCheckpoint() => OnLevelReset();

    protected virtual void OnCharacterDies() { }

    protected virtual void OnGamePaused() { }

    protected virtual void OnCharacterReachesFinish() { }

    private void OnStateChanged(LevelState state)
    {
        switch (state)
        {
            case LevelState.Reset:
                OnLevelReset();
                break;
            case LevelState.ResetFromCheckpoint:
                OnLevelResetFromCheckpoint();
                break;
            case LevelState.Playing:
                // Runs on each entry into Playing, after a pause as well as at a fresh start.
                OnLevelStartOrResume();
                break;
            case LevelState.Pause:
                OnGamePaused();
                break;
            case LevelState.Dead:
                OnCharacterDies();
                break;
            case LevelState.Win:
                OnCharacterReachesFinish();
                break;
        }
    }
}

/*
 * Listens to the back key from startup to teardown and lets the current level state decide whether
 * a press resumes, pauses or does nothing.
 */
namespace Glimhop.Play;

/// <summary>Lets the back key pause a run, and end the pause.</summary>
public sealed class AndroidBackButtonLevelStateSetter : LevelStateListeningInitializationBehaviour
{
    AndroidBackButton androidBackButton = null!;

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out androidBackButton));
        androidBackButton.onButtonPress += OnBack;
    }

    protected override void OnTeardownEx()
    {
        base.OnTeardownEx();
        // Teardown can come before startup has found the service, hence the null check.
        androidBackButton?.onButtonPress -= OnBack;
    }

    void OnBack()
    {
        if (levelStateManager.State == LevelState.Pause)
            levelStateManager.TapToStartWithoutRetryCost();
        else if (levelStateManager.State is LevelState.Playing or LevelState.Reset
            or LevelState.TapToStart or LevelState.TapToStartWithoutRetryCost
            or LevelState.StartAnimations or LevelState.ContinueFromCheckpointStartAnimations)
            levelStateManager.Pause();
    }
}

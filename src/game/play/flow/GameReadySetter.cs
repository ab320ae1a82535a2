/*
 * Waits for the CameraRepositioning state, then for the camera to have the character in view, and
 * finally moves the level on according to its reset mode. It needs a CameraMover on the same
 * object.
 */
namespace Glimhop.Play;

/// <summary>Finishes every reset: once the camera on its object shows the character, the run can begin.</summary>
public sealed class GameReadySetter : LevelStateListeningInitializationBehaviour
{
    const float SettlingSeconds = 0.2f;

    CameraMover camPosition = null!;

    protected override IEnumerable StartupEx()
    {
        yield return base.StartupEx();
        camPosition = RequireComponent<CameraMover>();
        levelStateManager.StateChanged += OnLevelStateManagerStateChanged;
    }

    protected override void OnTeardownEx()
    {
        base.OnTeardownEx();
        levelStateManager?.StateChanged -= OnLevelStateManagerStateChanged;
    }

    void OnLevelStateManagerStateChanged(LevelState state)
    {
        if (state == LevelState.CameraRepositioning)
            StartRoutine(GetReady());
    }

    IEnumerable GetReady()
    {
        // Looks again once a frame with no time limit, so the level stays in repositioning until
        // the character is in view.
        while (!camPosition.CharacterIsInCamFrustum())
            yield return null;
        yield return Wait.Seconds(SettlingSeconds);

        // The mode is read after the waiting, so the value that counts is the one set by then.
        switch (levelStateManager.LevelResetMode)
        {
            case LevelResetModeEnum.FromStartWithStartScreen:
                levelStateManager.StartScreen();
                break;
            case LevelResetModeEnum.FromStartQuick:
                StartLevelButton.StartLevelCheckCosts();
                break;
            case LevelResetModeEnum.FromCheckpoint:
                levelStateManager.ContinueFromCheckpointStartAnimations();
                break;
        }
    }
}

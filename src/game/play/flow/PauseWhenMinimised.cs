namespace Glimhop.Play;

/// <summary>Pauses a run when the window is put away, so that the player does not come back in the middle of a jump.</summary>
public sealed class PauseWhenMinimised : LevelStateListeningInitializationBehaviour, IAppPause
{
    public void OnAppPause(bool paused)
    {
        if (paused && this.IsInitialized() && IsPlaying)
            levelStateManager.Pause();
    }
}

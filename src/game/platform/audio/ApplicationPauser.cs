/*
 * Stops time, lowers the frame rate and switches off a camera at the first Pause, and restores
 * them at the Unpause that brings pauseCounter back to 0. Audio has its own flag, because each
 * call says whether to include it, so it can stay paused after time runs again.
 */
namespace Glimhop.Platform;

/// <summary>Freezes the game while something else owns the screen. Pauses nest: the first and the last one act.</summary>
public static class ApplicationPauser
{
    const int PausedFrameRate = 1;

    static int pauseCounter;
    static int savedTargetFPS;
    static float savedTimeScale;
    static Camera? disabledCamera;
    static bool isAudioPaused;
    static bool savedEngineAudioPause;

    static ApplicationPauser() => ClassState.OnReset(() => (pauseCounter, disabledCamera, isAudioPaused) = (0, null, false));

    public static bool isPaused => pauseCounter > 0;

    public static void Pause(bool pauseAudio)
    {
        // Nested calls only count, so their pauseAudio has no effect.
        if (pauseCounter++ > 0)
            return;

        Log.Message("ApplicationPauser: Pause");
        (savedTimeScale, Time.Scale) = (Time.Scale, 0);
        (savedTargetFPS, Time.TargetFrameRate) = (Time.TargetFrameRate, PausedFrameRate);
        // If the main camera is missing or disabled, the first of all cameras is taken, or null if
        // there is none.
        disabledCamera = Camera.Main is { Enabled: true } main ? main : Camera.All.FirstOrDefault();
        disabledCamera?.Enabled = false;
        // After Unpause(false) the audio may still be held; pausing it again would overwrite
        // savedEngineAudioPause with true.
        if (pauseAudio && !isAudioPaused)
            PauseAudio();
    }

    public static void Unpause(bool unpauseAudio)
    {
        if (pauseCounter == 0)
        {
            Log.Error("Unpause called before Pause");
            return;
        }

        if (--pauseCounter > 0)
            return;

        Log.Message("ApplicationPauser: Unpause");
        Time.Scale = savedTimeScale;
        Time.TargetFrameRate = savedTargetFPS;
        // The camera may be gone by now, or none may have been found.
        if (disabledCamera.IsAlive)
            disabledCamera!.Enabled = true;

        disabledCamera = null;
        if (unpauseAudio && isAudioPaused)
            ResumeAudio();
    }

    static void PauseAudio()
    {
        isAudioPaused = true;
        AudioSuspension.Hold();
        (savedEngineAudioPause, AudioListener.Paused) = (AudioListener.Paused, true);
    }

    static void ResumeAudio()
    {
        isAudioPaused = false;
        AudioListener.Paused = savedEngineAudioPause;
        AudioSuspension.Release();
    }
}

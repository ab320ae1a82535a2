namespace Glimhop.Platform;

/// <summary>Freezes the game while something else owns the screen. Pauses nest: the first and the last one act.</summary>
public static class ApplicationPauser
{
    const int PausedFrameRate = 1;

    static int pauseCounter;
    static int savedTargetFPS;
    static float savedTimeScale;
    static Camera? disabledCamera;
    static bool savedAudioDisabled;
    static bool savedEngineAudioPause;
    static AudioSuspension? pausedAudios;

    static ApplicationPauser() => ClassState.OnReset(() =>
    {
        pauseCounter = 0;
        disabledCamera = null;
        pausedAudios = null;
        savedAudioDisabled = savedEngineAudioPause = false;
    });

    public static bool isPaused => pauseCounter > 0;

    public static void Pause(bool pauseAudio)
    {
        if (pauseCounter++ > 0)
            return;

        Log.Message("ApplicationPauser: Pause");
        (savedTimeScale, Time.Scale) = (Time.Scale, 0);
        (savedTargetFPS, Time.TargetFrameRate) = (Time.TargetFrameRate, PausedFrameRate);
        disabledCamera = Camera.Main is { Enabled: true } main ? main : Camera.All.FirstOrDefault();
        disabledCamera?.Enabled = false;
        if (pauseAudio)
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
        if (disabledCamera.IsAlive)
            disabledCamera!.Enabled = true;

        disabledCamera = null;
        if (unpauseAudio)
            ResumeAudio();
    }

    static void PauseAudio()
    {
        if (AudioController.DoesInstanceExist is { } controller)
        {
            (savedAudioDisabled, controller.DisableAudio) = (controller.DisableAudio, true);
            pausedAudios = AudioSuspension.Begin();
        }

        (savedEngineAudioPause, AudioListener.Paused) = (AudioListener.Paused, true);
    }

    static void ResumeAudio()
    {
        AudioListener.Paused = savedEngineAudioPause;
        AudioController.DoesInstanceExist?.DisableAudio = savedAudioDisabled;
        pausedAudios?.End();
        pausedAudios = null;
    }
}

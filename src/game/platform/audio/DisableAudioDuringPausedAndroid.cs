namespace Glimhop.Platform;

/// <summary>Keeps the game silent for as long as it is paused or without the focus.</summary>
public sealed class DisableAudioDuringPausedAndroid : Component, IAppFocus, IAppPause
{
    bool appFocus = true;
    bool appPaused;
    AudioSuspension? suspension;

    void IAppFocus.OnAppFocus(bool hasFocus)
    {
        Log.Message($"Application focus: {hasFocus}");
        Change(hasFocus, appPaused);
    }

    void IAppPause.OnAppPause(bool isPaused)
    {
        Log.Message($"Application paused: {isPaused}");
        Change(appFocus, isPaused);
    }

    void Change(bool hasFocus, bool isPaused)
    {
        bool wasInFront = appFocus && !appPaused;
        bool isInFront = hasFocus && !isPaused;
        (appFocus, appPaused) = (hasFocus, isPaused);
        if (isInFront && suspension is not null)
        {
            AudioController.Instance?.DisableAudio = false;
            suspension.End();
            suspension = null;
        }
        else if (wasInFront && !isInFront && AudioController.Instance is { DisableAudio: false } controller)
        {
            controller.DisableAudio = true;
            suspension = AudioSuspension.Begin();
        }
    }
}

namespace Glimhop.Platform;

/// <summary>Keeps the game silent for as long as it is paused or without the focus.</summary>
public sealed class DisableAudioDuringPausedAndroid : Component, IAppFocus, IAppPause
{
    bool appFocus = true;
    bool appPaused;
    bool holdsSilence;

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

    protected override void OnRemoved() => LetGo();

    void Change(bool hasFocus, bool isPaused)
    {
        (appFocus, appPaused) = (hasFocus, isPaused);
        if (hasFocus && !isPaused)
            LetGo();
        else
            Silence();
    }

    void Silence()
    {
        // Audio that someone else has simply switched off is theirs to switch on again.
        if (holdsSilence || (!AudioSuspension.IsHeld && AudioController.Instance is not { DisableAudio: false }))
            return;

        holdsSilence = true;
        AudioSuspension.Hold();
    }

    void LetGo()
    {
        if (holdsSilence)
            AudioSuspension.Release();

        holdsSilence = false;
    }
}

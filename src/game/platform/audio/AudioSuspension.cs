namespace Glimhop.Platform;

/// <summary>
/// Pauses what is playing and lets nothing new start. Ads and a lost focus overlap in any order, so they share this one
/// silence, which lasts until the last of them has let go.
/// </summary>
static class AudioSuspension
{
    static readonly List<AudioObject> PausedSounds = [];
    static int holders;
    static bool wasDisabled;

    static AudioSuspension() => ClassState.OnReset(() =>
    {
        PausedSounds.Clear();
        (holders, wasDisabled) = (0, false);
    });

    public static bool IsHeld => holders > 0;

    public static void Hold()
    {
        if (holders++ > 0 || AudioController.DoesInstanceExist is not { } controller)
            return;

        (wasDisabled, controller.DisableAudio) = (controller.DisableAudio, true);
        PausedSounds.AddRange(AudioController.GetPlayingAudioObjects().Where(sound => !sound.IsPaused()));
        PausedSounds.ForEach(sound => sound.Pause());
    }

    public static void Release()
    {
        if (--holders > 0)
            return;

        AudioController.DoesInstanceExist?.DisableAudio = wasDisabled;
        foreach (AudioObject sound in PausedSounds.Where(sound => sound.IsAlive))
            sound.Unpause();

        PausedSounds.Clear();
    }
}

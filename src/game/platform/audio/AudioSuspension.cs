namespace Glimhop.Platform;

/// <summary>The sounds that were playing at one moment, paused until they are resumed together.</summary>
sealed class AudioSuspension
{
    readonly List<AudioObject> sounds = AudioController.GetPlayingAudioObjects().FindAll(sound => !sound.IsPaused());

    AudioSuspension()
    {
    }

    public static AudioSuspension Begin()
    {
        var suspension = new AudioSuspension();
        suspension.sounds.ForEach(sound => sound.Pause());
        return suspension;
    }

    public void End()
    {
        foreach (AudioObject sound in sounds.Where(sound => sound.IsAlive))
            sound.Unpause();
    }
}

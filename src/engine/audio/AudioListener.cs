namespace Glimhop.Engine;

/// <summary>The ear in the scene, from which spatial sounds are heard.</summary>
public sealed class AudioListener : Component
{
    static readonly List<AudioListener> Running = [];

    static AudioListener() => ClassState.OnReset(Running.Clear);

    /// <summary>Of several, the one that was enabled last.</summary>
    public static AudioListener? Current => Running.Count > 0 ? Running[^1] : null;

    /// <summary>Holds every sound, and the audio clock.</summary>
    public static bool Paused
    {
        get => Audio.Mixer.Paused;
        set => Audio.Mixer.Paused = value;
    }

    protected override void OnComponentEnabled() => Running.Add(this);

    protected override void OnComponentDisabled() => Running.Remove(this);
}

namespace Glimhop.Platform;

/// <summary>Where, when and how loudly a sound is to be played.</summary>
public readonly record struct PlayRequest(
    Vector3 Position, Transform? Parent, float Volume = 1, float Delay = 0, float StartTime = 0)
{
    /// <summary>The exact start on the audio clock, for a scheduled play.</summary>
    public double? DspTime { get; init; }

    /// <summary>The sound object to play on, in place of a new one.</summary>
    public AudioObject? Reused { get; init; }

    /// <summary>Plays the clip once, with nothing to stop, fade or pause it by.</summary>
    public bool WithoutAudioObject { get; init; }

    /// <summary>Muting spares these.</summary>
    public bool IsMusicOrAmbience { get; init; }

    /// <summary>The caller is about to fade it in.</summary>
    public bool StartsSilent { get; init; }
}

namespace Glimhop.Engine;

/// <summary>The game's mixer and its baked sounds.</summary>
public static class Audio
{
    /// <summary>Where the bake puts the sounds, below the streaming-assets folder.</summary>
    public const string Folder = "Sounds";

    static Audio() => ClassState.OnReset(Mixer.Reset);

    /// <summary>It outlives a restart of the game, as the output device does.</summary>
    public static Mixer Mixer { get; } = new();

    /// <summary>The audio clock, in seconds, on which starts are scheduled.</summary>
    public static double Clock => Mixer.Clock;

    /// <summary>
    /// A baked sound. Its file is not read until it is first played, and then straight from the disk: a tune's length is
    /// asked for well before its samples, and would otherwise cost its whole file.
    /// </summary>
    public static AudioClip Clip(string name) => new(name, () =>
        App.Host.Files.OpenRead(StreamingAssets.PathOf($"{Folder}/{name}{WaveFile.Extension}")));

    /// <summary>Without an output device, sounds run their course with the frames.</summary>
    internal static void Advance()
    {
        if (!Mixer.HasOutput)
            Mixer.Skip(Time.RealDelta);
    }
}

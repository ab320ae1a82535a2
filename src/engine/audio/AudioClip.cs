namespace Glimhop.Engine;

/// <summary>A sound. One from a file reads its header when first asked about, and its samples when first heard.</summary>
public sealed class AudioClip
{
    // Anything longer is music: only the voice that plays it holds its megabytes.
    const float LongestKeptSeconds = 10;

    static readonly WaveFormat Silence = new(1, Mixer.SampleRate, 0);

    readonly Func<Stream>? open;
    WaveFormat? format;
    short[]? samples;

    public AudioClip(string name, short[] samples, int channels = 1, int sampleRate = Mixer.SampleRate)
    {
        Name = name;
        this.samples = samples;
        format = new WaveFormat(channels, sampleRate, samples.Length / channels);
    }

    /// <summary>A clip over a WAV file. One that cannot be read is logged and reported once, and is silent.</summary>
    public AudioClip(string name, Func<Stream> open)
    {
        Name = name;
        this.open = open;
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)FrameCount / SampleRate;

    public int Channels => Format.Channels;

    public int SampleRate => Format.SampleRate;

    public int FrameCount => Format.FrameCount;

    WaveFormat Format => format ??= Read(WaveFile.ReadHeader, Silence);

    /// <summary>The interleaved samples.</summary>
    public short[] LoadSamples()
    {
        short[] loaded = samples ?? (FrameCount == 0 ? [] : Read(WaveFile.ReadSamples, []));
        if (Length <= LongestKeptSeconds)
            samples = loaded;

        return loaded;
    }

    /// <summary>Lets go of samples that can be read again.</summary>
    public void Unload()
    {
        if (open is not null)
            samples = null;
    }

    T Read<T>(Func<Stream, T> read, T fallback)
    {
        try
        {
            using Stream stream = open!();
            return read(stream);
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Log.Error($"The sound \"{Name}\" cannot be read: {e.Message}");
            DamagedFiles.Report($"{Name}{WaveFile.Extension}");
            format = Silence;
            return fallback;
        }
    }
}

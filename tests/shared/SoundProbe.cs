namespace Glimhop.Tests;

/// <summary>Stands in for the sound device: runs frames and records what the mixer puts out during them.</summary>
public sealed class SoundProbe : IDisposable
{
    public const float ToneLevel = 0.5f;

    const int FramesPerSecond = 60;

    readonly HeadlessHost host;

    public SoundProbe(HeadlessHost host)
    {
        this.host = host;
        Audio.Mixer.HasOutput = true;
    }

    public static AudioClip Tone(float hertz, float seconds) => new($"{hertz} Hz",
    [
        .. Enumerable.Range(0, (int)(seconds * Mixer.SampleRate))
            .Select(i => (short)(short.MaxValue * ToneLevel * Math.Sin(Math.Tau * hertz * i / Mixer.SampleRate))),
    ]);

    public Recording Listen(float seconds)
    {
        List<float> samples = [];
        var block = new float[Mixer.SampleRate / FramesPerSecond * Mixer.Channels];
        for (int frame = 0; frame < MathF.Round(seconds * FramesPerSecond); frame++)
        {
            host.RunFrames(1);
            Audio.Mixer.Mix(block);
            samples.AddRange(block);
        }
        return new Recording([.. samples.Where((_, i) => i % 2 == 0)], [.. samples.Where((_, i) => i % 2 == 1)]);
    }

    /// <summary>The volume of a tone, once a change to it has had a few frames to arrive.</summary>
    public float SettledVolume()
    {
        Listen(0.05f);
        return Listen(0.05f).Volume;
    }

    public void Dispose() => Audio.Mixer.HasOutput = false;

    public sealed record Recording(float[] Left, float[] Right)
    {
        /// <summary>1 for a tone at its full volume.</summary>
        public float Volume => Left.Max(MathF.Abs) / ToneLevel;

        public float Hertz => Left.Zip(Left.Skip(1)).Count(pair => pair is ( <= 0, > 0)) * (float)Mixer.SampleRate / Left.Length;

        /// <summary>The largest step from one sample to the next, which a click would show in.</summary>
        public float Steepest => Left.Zip(Left.Skip(1), (a, b) => MathF.Abs(b - a)).Max();
    }
}

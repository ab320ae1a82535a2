namespace Glimhop.Engine;

/// <summary>Sums the playing voices into one stereo stream. The output device may pull from it on any thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    // Louder than this, the sum is bent smoothly towards full scale instead of clipping.
    const float LimiterKnee = 0.8f;

    // A voice cut in mid-wave dies away in about 2 ms; dropping to zero at once would click.
    const float TailDecay = 0.93f;
    const float Inaudible = 1e-5f;

    readonly List<Voice> voices = [];
    long frames;
    double skippedFraction;
    Vector2 tail;

    /// <summary>Set by whoever calls <see cref="Mix"/> regularly. Until then voices advance unheard, with the frames.</summary>
    public bool HasOutput { get; set; }

    /// <summary>Holds every voice, and the clock, where they are.</summary>
    public bool Paused { get; set; }

    /// <summary>The audio clock: seconds of sound put out so far.</summary>
    public double Clock => (double)Volatile.Read(ref frames) / SampleRate;

    internal Lock Gate { get; } = new();

    /// <summary>Fills the buffer with the next interleaved left and right samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (Gate)
        {
            Advance(output.Length / Channels, output);
            for (int i = 0; i + 1 < output.Length; i += Channels)
            {
                output[i] = Limit(output[i] + tail.X);
                output[i + 1] = Limit(output[i + 1] + tail.Y);
                tail = tail.LengthSquared() > Inaudible * Inaudible ? tail * TailDecay : Vector2.Zero;
            }
        }
    }

    /// <summary>Lets time pass as <see cref="Mix"/> would, without reading or computing a sample.</summary>
    public void Skip(double seconds)
    {
        lock (Gate)
        {
            double exact = seconds * SampleRate + skippedFraction;
            int count = (int)Math.Round(exact);
            skippedFraction = exact - count;
            Advance(count, []);
        }
    }

    /// <summary>Drops every voice and lifts the pause.</summary>
    internal void Reset()
    {
        lock (Gate)
        {
            while (voices.Count > 0)
                voices[^1].Stop();

            tail = Vector2.Zero;
            Paused = false;
        }
    }

    internal void Add(Voice voice)
    {
        if (!voices.Contains(voice))
            voices.Add(voice);
    }

    internal void Remove(Voice voice)
    {
        voices.Remove(voice);
        tail += voice.TakeLastFrame();
    }

    void Advance(int count, Span<float> output)
    {
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (Paused)
            {
                tail += voices[i].TakeLastFrame();
            }
            else if (!voices[i].Advance(frames, count, output))
            {
                voices.RemoveAt(i);
            }
        }

        if (!Paused)
            Volatile.Write(ref frames, frames + count);
    }

    static float Limit(float sample)
    {
        const float headroom = 1 - LimiterKnee;
        float excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + headroom * MathF.Tanh(excess / headroom), sample);
    }
}

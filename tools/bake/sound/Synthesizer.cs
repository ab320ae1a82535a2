/*
 * Renders a score to 16-bit WAV data. ToWave calls Render for each channel, one for an effect and
 * two for a tune, then scales, trims and interleaves the result. Render places the tones from
 * Notation in a mix, with samples from Play, and adds the Room last.
 */
namespace Glimhop.Bake;

/// <summary>Plays scores on a set of instruments, into WAV files.</summary>
sealed class Synthesizer(IReadOnlyDictionary<string, Instrument> instruments)
{
    // An effect ends where it has fallen this far below its peak.
    const float Silence = 0.002f;

    // Notes off the beat are played a little softer, as a musician would.
    const float OffBeatVolume = 0.82f;

    /// <summary>
    /// Repeated notes and the second channel reuse these arrays, so they must not be changed once
    /// stored; volume is applied while mixing.
    /// </summary>
    readonly Dictionary<(string Instrument, Tone Tone), float[]> played = [];

    /// <exception cref="FormatException">The score has a mistake.</exception>
    public byte[] ToWave(Score score)
    {
        if (score.Step <= 0 || score.Peak >= 0)
            throw new FormatException("The step must be above 0, and the peak below 0.");

        bool isTune = score.Bar > 0;
        float[][] channels = [.. Enumerable.Range(0, isTune ? 2 : 1).Select(channel => Render(score, channel, isTune))];
        // One peak for all channels, so that scaling keeps the balance between left and right.
        float peak = channels.Max(samples => samples.Max(MathF.Abs));
        // Written this way round so that NaN is refused too.
        if (!(peak > 0))
            throw new FormatException("It is silent.");

        // A tune keeps its exact length, or the loop would lose time.
        int length = isTune ? channels[0].Length : Array.FindLastIndex(channels[0], s => MathF.Abs(s) > peak * Silence) + 1;
        // A peak of -10 dB is a factor of about 0.316, so the loudest sample becomes about 10362.
        // As the peak is below 0, the cast to short cannot overflow.
        double gain = short.MaxValue * Math.Pow(10, score.Peak / 20) / peak;
        var interleaved = new short[length * channels.Length];
        for (int i = 0; i < interleaved.Length; i++)
            interleaved[i] = (short)Math.Round(gain * channels[i % channels.Length][i / channels.Length]);

        using var stream = new MemoryStream();
        WaveFile.Write(stream, interleaved, channels.Length, Mixer.SampleRate);
        return stream.ToArray();
    }

    /// <summary>
    /// Panning only lowers the far side: at 0.5 the left plays at 0.5 and the right stays at 1,
    /// while a centred track has 1 on both.
    /// </summary>
    float[] Render(Score score, int channel, bool isTune)
    {
        (int Start, float[] Samples, float Volume)[] notes =
        [
            .. from track in score.Tracks
               from note in Notation.Read(score, track)
               let side = Math.Min(1, channel == 0 ? 1 - track.Pan : 1 + track.Pan)
               let accent = isTune && note.Step % 2 == 1 ? OffBeatVolume : 1
               select (FrameOf(note.Step * score.Step), Play(track.On, note.Tone), track.Volume * side * accent),
        ];
        if (notes.Length == 0)
            throw new FormatException("It has no notes.");

        // A tune is exactly as long as its chords. An effect gets space for the reverberation to
        // die away, and ToWave cuts off what stays silent.
        var mix = new float[isTune
            ? FrameOf(Notation.Words(score.Chords).Length * score.Bar * score.Step)
            : notes.Max(note => note.Start + note.Samples.Length) + FrameOf(Room.Seconds)];
        foreach ((int start, float[] samples, float volume) in notes)
        {
            for (int i = 0; i < samples.Length; i++)
            {
                // What rings past a tune's end is heard at its start, so the loop has no seam.
                mix[(start + i) % mix.Length] += volume * samples[i];
            }
        }

        if (score.Reverb > 0)
            Room.Add(mix, score.Reverb, channel, loops: isTune);

        return mix;
    }

    float[] Play(string name, Tone tone)
    {
        if (!played.TryGetValue((name, tone), out float[]? samples))
        {
            Instrument instrument = instruments.GetValueOrDefault(name)
                ?? throw new FormatException($"There is no instrument \"{name}\".");
            played[(name, tone)] = samples = instrument.Play(tone);
        }

        return samples;
    }

    /// <summary>
    /// Start times are rounded from the whole time, not added up step by step, so rounding errors
    /// do not build up over a long tune.
    /// </summary>
    static int FrameOf(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);
}

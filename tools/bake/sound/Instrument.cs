using NWaves.Filters.BiQuad;
using NWaves.Utils;

namespace Glimhop.Bake;

/// <summary>A timbre: sine partials and tuned noise under one envelope. Times are in seconds.</summary>
sealed class Instrument
{
    const double VibratoRate = 5.5;
    const double VibratoOnset = 0.3;
    const double HighestPartial = 14000;
    const int NoiseRetuneInterval = 32;

    /// <summary>Each is a frequency ratio, a level and, if it fades by itself, the time it takes to fall to a third.</summary>
    public double[][] Partials { get; set; } = [];

    /// <summary>The level of a band of noise around the note.</summary>
    public double Noise { get; set; }

    /// <summary>How narrow that band is.</summary>
    public double Resonance { get; set; } = 1;

    public double Attack { get; set; } = 0.004;

    /// <summary>The time in which the whole note falls to a third; 0 sustains it.</summary>
    public double Decay { get; set; }

    /// <summary>How long it rings on after the note's end.</summary>
    public double Release { get; set; } = 0.05;

    /// <summary>In semitones.</summary>
    public double Vibrato { get; set; }

    public float[] Play(Tone tone)
    {
        var samples = new float[(int)((tone.Seconds + Release) * Mixer.SampleRate)];
        double[] frequencies = Frequencies(tone, samples.Length);
        foreach (double[] partial in Partials)
            AddPartial(samples, frequencies, partial);

        if (Noise > 0)
            AddNoise(samples, frequencies, seed: tone.Pitch);

        double level = 1;
        double fall = FallPerSample(Decay);
        for (int i = 0; i < samples.Length; i++, level *= fall)
        {
            double time = (double)i / Mixer.SampleRate;
            double released = 1 - Math.Clamp((time - tone.Seconds) / Release, 0, 1);
            samples[i] *= (float)(level * Math.Min(1, time / Attack) * released * released);
        }

        return samples;
    }

    double[] Frequencies(Tone tone, int count)
    {
        var frequencies = new double[count];
        double start = Scale.PitchToFreq(tone.Pitch);
        for (int i = 0; i < count; i++)
        {
            double time = (double)i / Mixer.SampleRate;
            double slide = (tone.EndPitch - tone.Pitch) * Math.Min(1, time / tone.Seconds);
            double waver = Vibrato * Math.Min(1, time / VibratoOnset) * Math.Sin(Math.Tau * VibratoRate * time);
            frequencies[i] = start * Math.Pow(2, (slide + waver) / 12);
        }

        return frequencies;
    }

    static void AddPartial(float[] samples, double[] frequencies, double[] partial)
    {
        (double ratio, double level, double decay) = partial switch
        {
            [var r, var l] => (r, l, 0),
            [var r, var l, var d] => (r, l, d),
            _ => throw new FormatException("A partial is [ratio, level] or [ratio, level, decay]."),
        };
        if (ratio * Math.Max(frequencies[0], frequencies[^1]) > HighestPartial)
            return;

        double phase = 0;
        double fall = FallPerSample(decay);
        for (int i = 0; i < samples.Length; i++, level *= fall)
        {
            samples[i] += (float)(level * Math.Sin(phase));
            phase += Math.Tau * ratio * frequencies[i] / Mixer.SampleRate;
        }
    }

    void AddNoise(float[] samples, double[] frequencies, int seed)
    {
        var random = new Random(seed);
        BandPassFilter[] bands = [new(frequencies[0] / Mixer.SampleRate), new(frequencies[0] / Mixer.SampleRate)];
        double gain = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % NoiseRetuneInterval == 0)
            {
                double centre = frequencies[i] / Mixer.SampleRate;
                bands[0].Change(centre, Resonance);
                bands[1].Change(centre, Resonance);

                // A low or narrow band holds less of the noise: make it about as loud as a partial of the same level.
                gain = Noise * Math.Sqrt(Resonance / centre) / 2;
            }

            samples[i] += (float)(gain * bands[1].Process(bands[0].Process(random.NextSingle() * 2 - 1)));
        }
    }

    static double FallPerSample(double decay) => decay > 0 ? Math.Exp(-1 / (decay * Mixer.SampleRate)) : 1;
}

/// <summary>What an instrument is asked to play: a MIDI pitch that slides to another over its length.</summary>
readonly record struct Tone(int Pitch, int EndPitch, double Seconds);

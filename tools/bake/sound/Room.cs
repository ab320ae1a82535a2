/*
 * Adds reverberation to one channel of samples in place. Each sample passes through a low-pass
 * filter, then through the comb filters side by side, then through the all-pass filters in a row.
 * The filters carry state from sample to sample, so Add makes a new set for each call and feeds
 * them strictly in order.
 */
using NWaves.Filters;
using NWaves.Filters.BiQuad;

namespace Glimhop.Bake;

/// <summary>A soft reverberation: parallel echoes of unrelated lengths, smeared and dulled.</summary>
static class Room
{
    /// <summary>The time in which it dies away by 60 dB.</summary>
    public const double Seconds = 1.4;

    const double Brightness = 3200;
    const double Smear = 0.6;
    const int StereoSpread = 37;

    static readonly int[] EchoDelays = [1307, 1459, 1637, 1811, 1993, 2213];
    static readonly int[] SmearDelays = [587, 353, 131];

    public static void Add(float[] samples, float amount, int channel, bool loops)
    {
        // The second channel's delays are each 37 samples longer, so the two sides ring
        // differently.
        int spread = channel * StereoSpread;
        var dull = new LowPassFilter(Brightness / Mixer.SampleRate, Math.Sqrt(0.5));
        CombFeedbackFilter[] echoes = [.. EchoDelays.Select(delay => Echo(delay + spread))];
        AllPass[] smears = [.. SmearDelays.Select(delay => new AllPass(delay + spread))];

        // A loop begins with its own end still ringing.
        foreach (float sample in loops ? samples.TakeLast((int)(2 * Seconds * Mixer.SampleRate)) : [])
            Reflect(sample);

        for (int i = 0; i < samples.Length; i++)
            samples[i] += amount * Reflect(samples[i]);

        float Reflect(float dry)
        {
            float input = dull.Process(dry);
            float wet = 0;
            // The comb passes its input straight through as well; taking it away leaves only the
            // echoes.
            foreach (CombFeedbackFilter echo in echoes)
                wet += echo.Process(input) - input;

            foreach (AllPass smear in smears)
                wet = smear.Process(wet);

            return wet / echoes.Length;
        }
    }

    /// <summary>
    /// The gain for one trip round the delay, chosen so that all echoes die away together. A delay
    /// of a tenth of Seconds gives about 0.5, and ten trips give 0.001, which is -60 dB.
    /// </summary>
    static CombFeedbackFilter Echo(int delay) => new(delay, 1, Math.Pow(0.001, delay / (Seconds * Mixer.SampleRate)));

    sealed class AllPass(int delay)
    {
        readonly float[] line = new float[delay];
        int at;

        /// <summary>
        /// The slot at this position was written a full delay ago, so it must be read before it is
        /// overwritten.
        /// </summary>
        public float Process(float input)
        {
            float output = line[at] - (float)Smear * input;
            line[at] = input + (float)Smear * output;
            at = (at + 1) % line.Length;
            return output;
        }
    }
}

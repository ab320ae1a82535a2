namespace Glimhop.Platform;

/// <summary>Chance that repeats.</summary>
public static class RandomHelper
{
    /// <summary>The same seed always gives the same value, and the shared random sequence is left alone.</summary>
    public static float RandomRangeWithSeed(int seed, float minimum, float maximum) =>
        float.Lerp(minimum, maximum, new Random(seed).NextSingle());
}

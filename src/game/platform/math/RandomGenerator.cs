namespace Glimhop.Platform;

/// <summary>Double-precision draws from the game's one random source.</summary>
public static class RandomGenerator
{
    public static double value => Rng.Source.NextDouble();

    public static int Range(int minV, int maxV) => Rng.Source.Next(minV, maxV);

    public static double Range(double minV, double maxV) => (maxV - minV) * value + minV;
}

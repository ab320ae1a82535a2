namespace Glimhop.Engine;

/// <summary>The one source of chance. The host seeds it, so that a headless run repeats exactly.</summary>
public static class Rng
{
    public static Random Source { get; private set; } = new(0);

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Source.NextSingle();

    public static Vector2 Direction => Vector2.FromDegrees(Range(0f, 360f));

    public static Vector2 InsideUnitCircle => Direction * MathF.Sqrt(Value);

    public static void Seed(int seed) => Source = new Random(seed);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>From min up to, but not including, max; min when there is nothing in between.</summary>
    public static int Range(int min, int max) => max > min ? Source.Next(min, max) : min;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}

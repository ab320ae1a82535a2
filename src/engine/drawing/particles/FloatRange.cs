namespace Glimhop.Engine;

/// <summary>A value that each particle draws for itself. Write a number or a pair.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) range) => new(range.Min, range.Max);

    public float Pick() => Min == Max ? Min : Rng.Range(Min, Max);
}

namespace Glimhop.Platform;

/// <summary>One weighted entry of a <see cref="ProbabilityList{T}"/>.</summary>
public sealed class DataWithProbability<T>(T data, double probability)
{
    double probabilityActual = probability;
    double probabilitySet = probability;

    public T data { get; } = data;

    /// <summary>The weight in effect. A new one takes effect at the next <see cref="Enable"/>.</summary>
    public double probability
    {
        get => probabilityActual;
        set => probabilitySet = value;
    }

    public double normalizedProbability { get; internal set; }

    /// <summary>The normalised weights up to and including this entry.</summary>
    public double summedProbability { get; internal set; }

    public void Disable() => probabilityActual = 0;

    public void Enable() => probabilityActual = probabilitySet;
}

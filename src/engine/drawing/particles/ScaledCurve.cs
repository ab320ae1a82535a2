namespace Glimhop.Engine;

/// <summary>A curve over a particle's life (0..1) and the factor that its values are multiplied by.</summary>
public readonly record struct ScaledCurve(float Multiplier, Curve? Curve)
{
    public float Evaluate(float life) => Multiplier * (Curve?.Evaluate(life) ?? 1);
}

namespace Glimhop.Engine;

/// <summary>One live particle. Angles are degrees.</summary>
public record struct Particle(
    Vector2 Position, Vector2 Velocity, float Lifetime, float Size, float Angle, float Spin, Color Color)
{
    public float Age { get; set; }

    /// <summary>How much of its life has passed, 0..1.</summary>
    public readonly float Life => Age / Lifetime;
}

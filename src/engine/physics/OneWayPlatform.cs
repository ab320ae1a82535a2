namespace Glimhop.Engine;

/// <summary>
/// Makes the solid colliders of its object solid only from above. What enters elsewhere passes all the way through.
/// </summary>
public sealed class OneWayPlatform : Component
{
    /// <summary>The full angle, centred on the object's up axis, within which a touch is solid.</summary>
    public float SurfaceArc { get; set; } = 130;

    internal bool Holds(Vector2 normal) => Vector2.AngleBetween(normal, Transform.Up.AsVector2()) <= SurfaceArc / 2;
}

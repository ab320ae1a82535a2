namespace Glimhop.Engine;

/// <summary>A touch between two solid colliders, as seen by one of them.</summary>
/// <param name="Collider">The receiver's collider.</param>
/// <param name="Other">The collider it touches.</param>
/// <param name="Point">Where they touch, in world space.</param>
/// <param name="Normal">Points from the other collider towards the receiver's.</param>
/// <param name="Enabled">False while passing through a one-way platform.</param>
public readonly record struct Contact(Collider Collider, Collider Other, Vector2 Point, Vector2 Normal, bool Enabled)
{
    public Body? OtherBody => Other.AttachedBody;

    internal Contact Mirrored => new(Other, Collider, Point, -Normal, Enabled);
}

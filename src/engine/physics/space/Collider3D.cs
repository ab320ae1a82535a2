namespace Glimhop.Engine;

/// <summary>A shape that the casts of <see cref="Space3D"/> can hit.</summary>
public abstract class Collider3D : Component
{
    public Vector3 Center { get; set; }

    /// <summary>The shape where it is now, in convex pieces.</summary>
    internal abstract IEnumerable<Hull> Pieces { get; }

    protected Vector3 ToWorld(Vector3 fromCenter) => Transform.TransformPoint(Center + fromCenter);
}

namespace Glimhop.Levels;

/// <summary>The extent of a level object, for an editor to pick and align it by.</summary>
public sealed class LevelObject : Component
{
    public Bounds2D bounds = new(Vector2.Zero, new Vector2(0.5f));

    public Vector3 globalCenter => Transform.TransformPoint(new Vector3(bounds.center, 0));

    /// <summary>In the object's own space.</summary>
    public readonly record struct Bounds2D(Vector2 center, Vector2 extents);
}

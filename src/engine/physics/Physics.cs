namespace Glimhop.Engine;

/// <summary>The 2D physics of the running game: its settings and its queries.</summary>
public static class Physics
{
    static readonly Vector2 DefaultGravity = new(0, -20);

    static Physics() => ClassState.OnReset(() =>
    {
        Gravity = DefaultGravity;
        World = new PhysicsWorld();
    });

    public static Vector2 Gravity { get; set; } = DefaultGravity;

    internal static PhysicsWorld World { get; private set; } = new();

    /// <summary>Finds the nearest outline that a ray crosses, from either side, triggers included.</summary>
    public static bool Raycast(Vector2 origin, Vector2 direction, float distance, LayerMask mask, out CastHit hit)
    {
        hit = default;
        if (direction == Vector2.Zero)
            return false;

        direction = Vector2.Normalize(direction);
        var found = false;
        foreach (var collider in World.Colliders)
        {
            if (!mask.Contains(collider.SceneObject.Layer))
                continue;
            collider.Refresh();
            if (collider.Raycast(origin, direction, distance) is not { } crossing)
                continue;
            hit = crossing;
            distance = crossing.Distance;
            found = true;
        }
        return found;
    }

    /// <summary>Finds the closest solid point within a circle. A one-way platform counts only from its solid side.</summary>
    public static bool CircleCast(Vector2 centre, float radius, LayerMask mask, out CastHit hit)
    {
        hit = default;
        var found = false;
        foreach (var collider in World.Colliders)
        {
            if (collider.IsTrigger || !mask.Contains(collider.SceneObject.Layer))
                continue;
            collider.Refresh();
            if (collider.NearestWithin(centre, radius) is not { } nearest)
                continue;
            if (collider.OneWay is { } platform && (nearest.Distance < 0 || !platform.Holds(nearest.Normal)))
                continue;
            hit = nearest;
            radius = nearest.Distance;
            found = true;
        }
        return found;
    }
}

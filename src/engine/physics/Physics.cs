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
        var end = origin + direction * distance;
        var found = false;
        foreach (var collider in Candidates(Vector2.Min(origin, end), Vector2.Max(origin, end)))
        {
            if (!mask.Contains(collider.SceneObject.Layer) || collider.Raycast(origin, direction, distance) is not { } crossing)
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
        var reach = new Vector2(MathF.Max(radius, 0));
        foreach (var collider in Candidates(centre - reach, centre + reach))
        {
            if (collider.IsTrigger || !mask.Contains(collider.SceneObject.Layer))
                continue;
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

    // A ray without end reaches everything.
    static List<Collider> Candidates(Vector2 min, Vector2 max) => float.IsFinite(min.X + min.Y + max.X + max.Y)
        ? World.Near(min, max)
        : World.Everything();
}

namespace Glimhop.Engine;

/// <summary>The geometry of a collider in its body's frame: a circle, a polyline, or a filled polygon.</summary>
sealed class Outline
{
    const float WeldDistance = 0.005f;

    // A ray aimed at a corner must not slip between the two edges that meet there.
    const float RayEdgeMargin = 1e-3f;

    // How far outside a ray's box an edge may lie and still be tested: the margin, and more than the rounding of a crossing.
    const float RayBoxSlack = 1e-2f;

    readonly Vector2 min = new(float.MaxValue);
    readonly Vector2 max = new(float.MinValue);

    Outline(Vector2[] points, float radius, bool isClosed, bool isHollow = false)
    {
        Points = points;
        Radius = radius;
        IsClosed = isClosed;
        IsFilled = isClosed && !isHollow;
        foreach (var point in points)
        {
            min = Vector2.Min(min, point - new Vector2(radius));
            max = Vector2.Max(max, point + new Vector2(radius));
        }
    }

    public static Outline Empty { get; } = new([], 0, false);

    public Vector2[] Points { get; }
    public float Radius { get; }
    public bool IsClosed { get; }
    public bool IsFilled { get; }

    /// <summary>For each edge, which of the given points it starts at, counting those that were dropped.</summary>
    public IReadOnlyList<int> Sources { get; private init; } = [];

    /// <summary>The box around the outline, its radius included.</summary>
    public Box Bounds => new(min, max);

    public bool IsCircle => Points.Length == 1;
    public int EdgeCount => IsClosed ? Points.Length : Math.Max(0, Points.Length - 1);

    public static Outline Circle(Vector2 centre, float radius) => radius > 0 ? new Outline([centre], radius, false) : Empty;

    /// <summary>Joins the points, dropping repeats. Too few for a polygon make a line, and too few for that, nothing.</summary>
    public static Outline Through(IEnumerable<Vector2> points, Matrix3x2 toFrame, bool closed, bool hollow = false)
    {
        var kept = new List<Vector2>();
        var sources = new List<int>();
        foreach (var (index, local) in points.Index())
        {
            var point = Vector2.Transform(local, toFrame);
            if (kept.Count == 0 || Vector2.Distance(kept[^1], point) > WeldDistance)
            {
                kept.Add(point);
                sources.Add(index);
            }
            sources[^1] = index;
        }
        if (closed && kept.Count > 2 && Vector2.Distance(kept[0], kept[^1]) <= WeldDistance)
            kept.RemoveAt(kept.Count - 1);
        return kept.Count < 2 ? Empty : new Outline([.. kept], 0, closed && kept.Count > 2, hollow) { Sources = sources };
    }

    public (Vector2 Start, Vector2 End) Edge(int index) => (Points[index], Points[(index + 1) % Points.Length]);

    /// <summary>A cheap test that rules out most of what is far from a circle moving between two points.</summary>
    public bool MayBeWithin(Vector2 from, Vector2 to, float radius) =>
        Vector2.LessThanOrEqualAll(Vector2.Min(from, to) - new Vector2(radius), max)
        && Vector2.GreaterThanOrEqualAll(Vector2.Max(from, to) + new Vector2(radius), min);

    public bool Encloses(Vector2 point)
    {
        if (!IsFilled || !MayBeWithin(point, point, 0))
            return false;
        var inside = false;
        for (var i = 0; i < EdgeCount; i++)
        {
            var (a, b) = Edge(i);
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                inside = !inside;
        }
        return inside;
    }

    /// <summary>The nearest point of the outline, its outward normal and its distance, which is negative from inside.</summary>
    public (Vector2 Point, Vector2 Normal, float Distance) Nearest(Vector2 point)
    {
        var nearest = Points[0];
        for (var i = 0; i < EdgeCount; i++)
        {
            var (a, b) = Edge(i);
            var candidate = NearestOnSegment(point, a, b);
            if (Vector2.DistanceSquared(candidate, point) < Vector2.DistanceSquared(nearest, point))
                nearest = candidate;
        }
        var distance = Vector2.Distance(nearest, point) * (Encloses(point) ? -1 : 1);
        var normal = distance == 0 ? Vector2.UnitY : (point - nearest) / distance;
        return (nearest + normal * Radius, normal, distance - Radius);
    }

    /// <summary>Whether a circle touches the shape anywhere on its straight way between two points.</summary>
    public bool IsSweptBy(Vector2 from, Vector2 to, float radius)
    {
        if (!MayBeWithin(from, to, radius))
            return false;
        if (Nearest(to).Distance <= radius)
            return true;
        if (from == to)
            return false;

        foreach (var point in Points)
        {
            if (Vector2.Distance(NearestOnSegment(point, from, to), point) <= radius + Radius)
                return true;
        }
        var length = Vector2.Distance(from, to);
        return Raycast(from, (to - from) / length, ref length, out _);
    }

    /// <summary>Shortens <paramref name="distance"/> to the first crossing within it, if there is one.</summary>
    public bool Raycast(Vector2 origin, Vector2 direction, ref float distance, out Vector2 normal)
    {
        normal = default;
        if (!MayBeWithin(origin, origin + direction * distance, RayEdgeMargin))
            return false;
        if (IsCircle)
            return RaycastCircle(origin, direction, ref distance, out normal);

        // The box of an endless ray reaches everywhere, or is not a number, and then no edge is passed over.
        var end = origin + direction * distance;
        var reachMin = Vector2.Min(origin, end) - new Vector2(RayBoxSlack);
        var reachMax = Vector2.Max(origin, end) + new Vector2(RayBoxSlack);
        var found = false;
        for (var i = 0; i < EdgeCount; i++)
        {
            var (a, b) = Edge(i);
            if (Vector2.LessThanAny(Vector2.Max(a, b), reachMin) || Vector2.GreaterThanAny(Vector2.Min(a, b), reachMax))
                continue;
            var length = Vector2.Distance(a, b);
            var along = (b - a) / length;
            var slant = Vector2.Cross(direction, along);
            if (slant == 0)
                continue;
            var onRay = Vector2.Cross(a - origin, along) / slant;
            var onEdge = Vector2.Cross(a - origin, direction) / slant;
            if (onRay < 0 || onRay > distance || onEdge < -RayEdgeMargin || onEdge > length + RayEdgeMargin)
                continue;
            distance = onRay;
            normal = new Vector2(-along.Y, along.X) * MathF.Sign(slant);
            found = true;
        }
        return found;
    }

    bool RaycastCircle(Vector2 origin, Vector2 direction, ref float distance, out Vector2 normal)
    {
        var toCentre = Points[0] - origin;
        var miss = Vector2.Cross(direction, toCentre);
        var onRay = Vector2.Dot(toCentre, direction) - MathF.Sqrt(Radius * Radius - miss * miss);
        normal = (direction * onRay - toCentre) / Radius;
        if (!(onRay >= 0 && onRay <= distance))
            return false;
        distance = onRay;
        return true;
    }

    static Vector2 NearestOnSegment(Vector2 point, Vector2 a, Vector2 b) =>
        Vector2.Lerp(a, b, Math.Clamp(Vector2.Dot(point - a, b - a) / Vector2.DistanceSquared(a, b), 0, 1));
}

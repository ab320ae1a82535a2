namespace Glimhop.Levels;

/// <summary>The steps from the few corners that an author writes to the nodes of a path.</summary>
internal static class SketchGeometry
{
    // At every facet a rolling ball loses the part of its speed that points into it, so facets are kept fine.
    private const float FacetDegrees = 4;
    private const float ShortestFacet = 0.04f;
    private const float SamePlace = 0.01f;
    private const float StraightDegrees = 0.5f;

    /// <summary>The clockwise outline of a slab under a top line. It starts with the top.</summary>
    public static List<SketchPoint> Thickened(List<SketchPoint> top, float thickness, float endRounding)
    {
        top = top[0].Position.X > top[^1].Position.X ? Reversed(top) : [.. top];
        top[0] = top[0] with { Rounding = endRounding };
        top[^1] = new SketchPoint(top[^1].Position, endRounding, PathSegment.SurfaceType.Normal);
        IEnumerable<SketchPoint> underside = top.Select((point, i) =>
        {
            (Vector2 before, Vector2 after) = (NormalOf(Math.Max(i - 1, 0)), NormalOf(Math.Min(i, top.Count - 2)));
            Vector2 mitre = (before + after) / (1 + Vector2.Dot(before, after));
            return point with { Position = point.Position - mitre * thickness, Surface = PathSegment.SurfaceType.Normal };
        });
        return [.. top, .. underside.Reverse()];

        Vector2 NormalOf(int edge) => PathMeshCreator.getNormal(top[edge].Position, top[edge + 1].Position);
    }

    /// <summary>The same line the other way round; every edge keeps its surface.</summary>
    public static List<SketchPoint> Reversed(List<SketchPoint> points) =>
        [.. points.Select((point, i) => point with { Surface = points[Maths.Mod(i - 1, points.Count)].Surface }).Reverse()];

    /// <summary>
    /// Replaces corners by arcs. Two that would overlap share their edge; a surface changes in the middle of its arc.
    /// </summary>
    public static List<SketchPoint> Rounded(List<SketchPoint> corners, bool closed)
    {
        List<SketchPoint> rounded = [];
        for (int i = 0; i < corners.Count; i++)
        {
            if (Wanted(i) <= 0)
            {
                rounded.Add(corners[i]);
                continue;
            }
            float reach = Wanted(i) * Math.Min(1, Math.Min(ShareOfEdge(i - 1), ShareOfEdge(i)));
            AddArc(rounded, corners[i], Corner(i - 1).Surface, Edge(i - 1).Normalized * reach, Turn(i));
        }
        return WithoutRepeats(rounded, closed);

        SketchPoint Corner(int i) => corners[Maths.Mod(i, corners.Count)];
        Vector2 Edge(int i) => Corner(i + 1).Position - Corner(i).Position;
        float Turn(int i) => Maths.DeltaAngle(Edge(i - 1).Degrees, Edge(i).Degrees);
        bool IsEnd(int i) => !closed && (i == 0 || i == corners.Count - 1);
        float Wanted(int i) => IsEnd(i) || Math.Abs(Turn(i)) < StraightDegrees ? 0 : Corner(i).Rounding;
        float ShareOfEdge(int i) => Edge(i).Length() / (Wanted(i) + Wanted(i + 1));
    }

    /// <summary>Of two points in one place the later stays, since its edge is the one with a length.</summary>
    public static List<SketchPoint> WithoutRepeats(List<SketchPoint> points, bool closed) =>
    [
        .. points.Where((point, i) => (!closed && i == points.Count - 1)
            || Vector2.Distance(point.Position, points[(i + 1) % points.Count].Position) > SamePlace),
    ];

    private static void AddArc(
        List<SketchPoint> line, SketchPoint corner, PathSegment.SurfaceType before, Vector2 approach, float turn)
    {
        Vector2 toCentre = approach.Perpendicular / MathF.Tan(float.DegreesToRadians(turn / 2));
        Vector2 centre = corner.Position - approach + toCentre;
        float length = toCentre.Length() * float.DegreesToRadians(Math.Abs(turn));
        int half = (int)MathF.Ceiling(Math.Min(Math.Abs(turn) / FacetDegrees, length / ShortestFacet) / 2);
        for (int step = 0; step <= 2 * half; step++)
            line.Add(new(centre - toCentre.Rotated(turn * step / (2 * half)), 0, step < half ? before : corner.Surface));
    }
}

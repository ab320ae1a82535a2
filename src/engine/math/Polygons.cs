namespace Glimhop.Engine;

/// <summary>Questions about a closed outline, given as its corners in order.</summary>
public static class Polygons
{
    const float Parallel = 1e-5f;

    public static bool IsClockwise(IReadOnlyList<Vector2> outline) =>
        outline.Select((corner, i) => Side(outline[0], corner, outline[(i + 1) % outline.Count])).Sum() < 0;

    /// <summary>A place where the outline crosses itself, if it does.</summary>
    public static Vector2? FindCrossing(IReadOnlyList<Vector2> outline)
    {
        for (int i = 0; i < outline.Count; i++)
        {
            for (int j = i + 2; j < outline.Count - (i == 0 ? 1 : 0); j++)
            {
                (Vector2 first, Vector2 second) = (outline[i + 1] - outline[i], outline[(j + 1) % outline.Count] - outline[j]);
                float slant = Vector2.Cross(first, second);
                float onFirst = Vector2.Cross(outline[j] - outline[i], second) / slant;
                float onSecond = Vector2.Cross(outline[j] - outline[i], first) / slant;
                if (Math.Abs(slant) > Parallel && onFirst is >= 0 and <= 1 && onSecond is >= 0 and <= 1)
                    return outline[i] + first * onFirst;
            }
        }
        return null;
    }

    /// <summary>Three corners for each triangle of a cover of the outline, which may be concave and of either winding.</summary>
    public static List<Vector2> Triangulate(IReadOnlyList<Vector2> outline)
    {
        // The physics library's ear clipper can spill over an outline drawn on a grid, where corners often lie in a line.
        List<Vector2> left = [.. IsClockwise(outline) ? outline.Reverse() : outline];
        List<Vector2> triangles = [];
        for (int i = 0, tries = 0; left.Count > 2 && tries < left.Count; i = (i + 1) % left.Count, tries++)
        {
            (Vector2 a, Vector2 b, Vector2 c) = (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
            double turn = Side(a, b, c);
            if (turn < 0 || (turn > 0 && left.Exists(corner => Touches(corner, a, b, c))))
                continue;
            if (turn > 0)
                triangles.AddRange(a, b, c);
            left.RemoveAt(i);
            tries = -1;
        }
        return triangles;
    }

    static bool Touches(Vector2 point, Vector2 a, Vector2 b, Vector2 c) =>
        point != a && point != b && point != c && Side(a, b, point) >= 0 && Side(b, c, point) >= 0 && Side(c, a, point) >= 0;

    /// <summary>Positive when the point lies to the left of the line.</summary>
    static double Side(Vector2 from, Vector2 to, Vector2 point) =>
        ((double)to.X - from.X) * ((double)point.Y - from.Y) - ((double)to.Y - from.Y) * ((double)point.X - from.X);
}

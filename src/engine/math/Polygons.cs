using nkast.Aether.Physics2D.Common.Decomposition;
using nkast.Aether.Physics2D.Common.PolygonManipulation;
using Decomposer = nkast.Aether.Physics2D.Common.Decomposition.Triangulate;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Glimhop.Engine;

/// <summary>Questions about a closed outline, given as its corners in order.</summary>
public static class Polygons
{
    // The ear clipper stalls on corners that lie in a line.
    const float InLine = 1e-5f;

    public static bool IsClockwise(IReadOnlyList<Vector2> outline) => ToNative(outline).GetSignedArea() < 0;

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
                if (Math.Abs(slant) > InLine && onFirst is >= 0 and <= 1 && onSecond is >= 0 and <= 1)
                    return outline[i] + first * onFirst;
            }
        }
        return null;
    }

    /// <summary>Three corners for each triangle of a cover of the outline, which may be concave and of either winding.</summary>
    public static List<Vector2> Triangulate(IReadOnlyList<Vector2> outline)
    {
        Vertices corners = SimplifyTools.CollinearSimplify(ToNative(outline), InLine);
        if (corners.Count < 3)
            return [];
        var triangles = Decomposer.ConvexPartition(corners, TriangulationAlgorithm.Earclip, false, InLine);
        return [.. triangles.SelectMany(triangle => triangle).Select(corner => new Vector2(corner.X, corner.Y))];
    }

    static Vertices ToNative(IReadOnlyList<Vector2> outline) => new(outline.Select(corner => corner.ToNative()));
}

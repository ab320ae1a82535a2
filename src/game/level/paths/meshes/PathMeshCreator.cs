/*
 * Builds the textured mesh of a path's strip and hands it to the renderer. Regenerate turns the
 * path into points with distances from the drawn start, then gives each point a vertex on either
 * side and texture coordinates chosen by distance. Startup looks on its own object for a path and
 * renderer that aren't set yet, and a sync rebuilds the mesh. Closed paths get no caps and ignore
 * the offsets.
 */
namespace Glimhop.Levels;

/// <summary>
/// Draws a strip of constant width along a path: rails, cables, arrows. The lower half of its picture repeats along the strip;
/// the upper half is the square cap at each end.
/// </summary>
public sealed class PathMeshCreator : AVantrelLoadingManagerSyncIniBehaviour
{
    /// <summary>
    /// Lets a seam point still count as part of its cap when rounding has pushed its distance
    /// slightly off.
    /// </summary>
    private const float CapTolerance = 0.00001f;

    [SerializeFieldWithLevel(0)]
    public float lineWidth = 0.5f;

    /// <summary>Negative trims the strip's start; positive extends it straight on.</summary>
    [SerializeFieldWithLevel(1)]
    public float startOffset;

    /// <summary>Repeats of the picture per unit of length.</summary>
    [SerializeFieldWithLevel(2)]
    public float midXTiling = 1;

    [SerializeFieldWithLevel(3)]
    public float endOffset;

    [SerializeFieldWithLevel(4)]
    public bool startRect = true;

    [SerializeFieldWithLevel(5)]
    public bool endRect = true;

    public Path? path;
    public MeshRenderer? mFilter;

    public static Vector2 getNormal(Vector2 p1, Vector2 p2) => (p2 - p1).Perpendicular.Normalized;

    public void Regenerate()
    {
        if (mFilter is null || path is null)
            return;

        midXTiling = Math.Max(midXTiling, 0);
        // A path without nodes still replaces the old mesh, with an empty one.
        List<PathPoint2D> line = path.nodes.Count == 0 ? [] : path.pathClosed ? LoopPoints(path) : OpenPoints(path);
        List<Vector3> vertices = [];
        List<Vector2> uv = [];
        List<int> quads = [];
        for (int i = 0; i < line.Count; i++)
        {
            Vector2 across = NormalAt(line, i) * lineWidth / 2;
            vertices.Add(path.GetPathPointLocalPosition(line[i].localPosition + across).WithZ());
            vertices.Add(path.GetPathPointLocalPosition(line[i].localPosition - across).WithZ());
            Vector2 upper = UpperUvAt(path, line, i);
            uv.AddRange(upper, upper with { Y = upper.Y - 0.5f });
            // Point i owns vertices 2i on the left and 2i + 1 on the right. The quad between the
            // twins of a seam has no area, so the jump in texture coordinates doesn't show.
            if (i < line.Count - 1)
                quads.AddRange(2 * i, 2 * i + 2, 2 * i + 3, 2 * i + 1);
        }
        mFilter.Mesh = new Mesh { Vertices = [.. vertices], Uv = [.. uv], Triangles = Mesh.TrianglesOfQuads(quads) };
    }

    protected override IEnumerable StartupEx()
    {
        path ??= GetComponent<Path>();
        mFilter ??= GetComponent<MeshRenderer>();
        return base.StartupEx();
    }

    protected override IEnumerable Sync(SyncMode mode)
    {
        yield return null;
        Regenerate();
    }

    // Line points are world positions, with their distances along the drawn line.
    private static List<PathPoint2D> LoopPoints(Path loop) =>
    [
        .. loop.nodes.Select((_, i) => new PathPoint2D(loop.WorldPositionOfNode(i), loop.DistanceOfNode(i))),
        new PathPoint2D(loop.WorldPositionOfNode(0), loop.nodes[0].distanceFromStart),
    ];

    // Looks ahead past the twin of a seam point, and behind when nothing distinct lies ahead.
    private static Vector2 NormalAt(List<PathPoint2D> line, int index)
    {
        Vector2 here = line[index].localPosition;
        // The comparison is exact, which works because both twins store the same position. A
        // loop's last point finds nothing ahead and takes the normal of the closing edge.
        int ahead = line.FindIndex(index, point => point.localPosition != here);
        if (ahead >= 0)
            return getNormal(here, line[ahead].localPosition);
        int behind = line.FindLastIndex(index, point => point.localPosition != here);
        return behind >= 0 ? getNormal(line[behind].localPosition, here) : Vector2.Zero;
    }

    private static Vector2 Beyond(Vector2 from, Vector2 through, float distance) =>
        through + (through - from).Normalized * distance;

    private float DrawnLength(Path open) => open.lengthOfPath + startOffset + endOffset;

    private List<PathPoint2D> OpenPoints(Path open)
    {
        int last = open.nodes.Count - 1;
        Vector2 first = open.WorldPositionOfNode(0);
        // A trimmed start lies on the path itself; an extended one continues the first edge
        // backwards. Either way it counts as distance 0.
        Vector2 start = startOffset < 0
            ? open.PathToWorldPosition(-startOffset)
            : Beyond(open.WorldPositionOfNode(Math.Min(1, last)), first, startOffset);
        List<PathPoint2D> line = [new(start, 0)];
        if (startRect)
        {
            // With a width of 0.5 and an offset of 0.2, the seam is 0.3 along the path. An offset
            // above 0.5 puts it on the straight extension instead.
            AddSeam(line, lineWidth, lineWidth < startOffset
                ? start + (first - start).Normalized * lineWidth
                : open.PathToWorldPosition(lineWidth - startOffset));
        }

        for (int i = 1; i < last; i++)
        {
            // Measures from the drawn start: with an offset of -1, a node at 3 lands at 2, and one
            // at 0.8 lands at -0.2 and is dropped.
            float distance = open.DistanceOfNode(i) + startOffset;
            if (distance > 0 && distance != lineWidth
                && distance < open.lengthOfPath && distance != open.lengthOfPath - lineWidth)
                line.Add(new PathPoint2D(open.WorldPositionOfNode(i), distance));
        }
        if (last > 0)
            AddEnd(open, line, last);
        // The start seam was added ahead of nodes that may lie before it. The sort is stable and
        // leaves twins side by side, as UpperUvAt needs.
        return [.. line.OrderBy(point => point.distanceFromStart)];
    }

    private void AddEnd(Path open, List<PathPoint2D> line, int last)
    {
        Vector2 end = open.WorldPositionOfNode(last);
        if (endRect)
        {
            // With a length of 10, a width of 0.5 and an end offset of 0.2, the seam is 9.7 along
            // the path.
            AddSeam(line, DrawnLength(open) - lineWidth, lineWidth < endOffset
                ? Beyond(line[^1].localPosition, end, endOffset - lineWidth)
                : open.PathToWorldPosition(open.DistanceOfNode(last) - lineWidth + endOffset));
        }
        Vector2 tip = endOffset < 0
            ? open.PathToWorldPosition(open.lengthOfPath + endOffset)
            : Beyond(open.WorldPositionOfNode(last - 1), end, endOffset);
        line.Add(new PathPoint2D(tip, DrawnLength(open)));
    }

    // The cap and the strip meet at one position with different texture coordinates, so that point is there twice.
    private static void AddSeam(List<PathPoint2D> line, float distance, Vector2 position) =>
        line.AddRange(new PathPoint2D(position, distance), new PathPoint2D(position, distance));

    private Vector2 UpperUvAt(Path drawn, List<PathPoint2D> line, int index)
    {
        float distance = line[index].distanceFromStart;
        if (drawn.pathClosed || !(startRect || endRect))
            return new Vector2(distance * midXTiling, 0.5f);

        var onStrip = new Vector2((distance - lineWidth) * midXTiling, 0.5f);
        float endSeam = DrawnLength(drawn) - lineWidth;
        // The first twin ends the cap and the second begins the strip: with a width of 0.5,
        // distances 0, 0.5 and 0.5 get a U of 0, 1 and then 0.
        if (startRect && distance <= lineWidth + CapTolerance)
            return IsAt(index, lineWidth) && !IsAt(index + 1, lineWidth) ? onStrip : new Vector2(distance / lineWidth, 1);
        // Here the first twin ends the strip and the second opens the cap, whose U falls from 1 to
        // 0 at the tip. The start is tested first, so it wins where the caps overlap.
        if (endRect && distance >= endSeam - CapTolerance && !(IsAt(index, endSeam) && IsAt(index + 1, endSeam)))
            return new Vector2((DrawnLength(drawn) - distance) / lineWidth, 1);
        return onStrip;

        bool IsAt(int point, float seam) => point < line.Count && Maths.Approximately(line[point].distanceFromStart, seam);
    }
}

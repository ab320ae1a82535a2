namespace Glimhop.Levels;

/// <summary>Draws a solid path: the theme's earth on its solid side, and each segment's surface along its edge.</summary>
public sealed class PathGround : InitializationBehaviour
{
    private const string FillArt = "ground/fill";
    private const float FillTiling = 0.25f;

    // Further than any camera sees past the walls of a room: a portrait view of a room twelve wide is over 21 tall, and
    // a low secret cave at the foot of its rect shows nearly all of that above it.
    private const float WallThickness = 24;

    private static readonly Color DeepInside = Color.Hex(0xa0a0a0);

    /// <summary>Thins and darkens the lip on walls and ceilings. Not for ground that turns.</summary>
    public bool litFromAbove;

    protected override IEnumerable StartupEx()
    {
        yield return base.StartupEx();
        var path = SceneObject.RequireComponent<Path>();
        var setter = SceneObject.RequireComponent<PathSegmentSetter>();
        if (path.nodes.Count < 2)
            yield break;

        Vector2[] outline = path.GetLocalPositions();
        var fill = new MeshBuilder();
        foreach (Vector2[] piece in setter.hollow ? WallsAround(outline) : [outline])
            fill.AddPolygon(piece, FillTiling, DeepInside);

        var painter = new SurfacePainter(outline, path.pathClosed) { LitFromAbove = litFromAbove };
        painter.AddGlow(fill, FillTiling, DeepInside);
        foreach (PathSegment[] run in setter.GetRuns(path.pathClosed))
        {
            if (setter.segments.Count == 1)
                painter.PaintAll(SurfaceStrip.Of(run[0].type));
            else
                painter.Paint(SurfaceStrip.Of(run[0].type), run[0].start, run[0].start + run.Sum(segment => segment.Length()));
        }

        int order = setter.hollow ? DrawOrder.RoomWalls : DrawOrder.Ground;
        SceneObject.With(new SceneObject("Ground",
            new MeshRenderer { Mesh = fill.Build(), Material = new Material { Art = FillArt }, SortingOrder = order },
            new MeshRenderer { Mesh = painter.Shadow(), SortingOrder = DrawOrder.GroundShadow }).With(painter.Finish(order + 1)));
    }

    /// <summary>The ground outside an outline, cut at its lowest and highest corners into two pieces without a hole.</summary>
    private static Vector2[][] WallsAround(Vector2[] outline)
    {
        int lowest = outline.Index().MinBy(corner => corner.Item.Y).Index;
        int highest = outline.Index().MaxBy(corner => corner.Item.Y).Index;
        Rect frame = Rect.Between(outline.Aggregate(Vector2.Min), outline.Aggregate(Vector2.Max)).Grown(WallThickness);
        (float rising, float falling) = Polygons.IsClockwise(outline) ? (frame.X, frame.XMax) : (frame.XMax, frame.X);
        return [Half(lowest, highest, frame.Y, frame.YMax, rising), Half(highest, lowest, frame.YMax, frame.Y, falling)];

        Vector2[] Half(int from, int to, float fromY, float toY, float sideX) =>
        [
            .. Enumerable.Range(from, Maths.Mod(to - from, outline.Length) + 1).Select(i => outline[i % outline.Length]),
            new(outline[to].X, toY), new(sideX, toY), new(sideX, fromY), new(outline[from].X, fromY),
        ];
    }
}

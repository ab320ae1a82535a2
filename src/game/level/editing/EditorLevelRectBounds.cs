namespace Glimhop.Levels;

/// <summary>Works out the outline round all rooms of the level, which its plans show. It does nothing in play.</summary>
public sealed class EditorLevelRectBounds : Component
{
    /// <summary>Whether the point lies to the left of the line from A to B.</summary>
    public static bool isPointOutside(Vector2 A, Vector2 B, Vector2 pt) =>
        (B.X - A.X) * (pt.Y - A.Y) - (B.Y - A.Y) * (pt.X - A.X) > 0;

    /// <summary>The outline round every room of the scene.</summary>
    public List<Vector2> Outline() => Outline(Stage.FindComponents<LevelRect>().Select(room => room.WorldRect));

    /// <summary>The corners that jut out, clockwise.</summary>
    public static List<Vector2> Outline(IEnumerable<Rect> rooms)
    {
        var ordered = rooms.OrderBy(room => room.X).ThenByDescending(room => room.Y).ToList();
        // Corners on one x are taken in the order a clockwise walk meets them, or rooms stacked on the same edges
        // would be joined across: up the left ends, down the right ones, and a room's far corner before the next one's.
        var upper = ordered
            .SelectMany(room => new[] { (Point: new Vector2(room.X, room.YMax), Near: true), (Point: room.Max, Near: false) })
            .OrderBy(corner => corner.Point.X).ThenBy(corner => corner.Near)
            .ThenBy(corner => corner.Near ? corner.Point.Y : -corner.Point.Y);
        var lower = Enumerable.Reverse(ordered)
            .SelectMany(room => new[] { (Point: new Vector2(room.XMax, room.Y), Near: true), (Point: room.Min, Near: false) })
            .OrderByDescending(corner => corner.Point.X).ThenBy(corner => corner.Near)
            .ThenBy(corner => corner.Near ? -corner.Point.Y : corner.Point.Y);

        var points = upper.Concat(lower).Select(corner => corner.Point).Distinct().ToList();
        for (var before = int.MaxValue; points.Count < before;)
            (before, points) = (points.Count, WithoutDents(points));
        return points;
    }

    private static List<Vector2> WithoutDents(List<Vector2> points)
    {
        List<Vector2> kept = [];
        for (var i = 1; i <= points.Count; i++)
        {
            var point = points[i % points.Count];
            if (isPointOutside(kept.Count > 0 ? kept[^1] : points[0], points[(i + 1) % points.Count], point))
                kept.Add(point);
        }

        return kept;
    }
}

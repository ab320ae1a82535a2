namespace Glimhop.Levels;

/// <summary>Works out the outline round all rooms, which level drawings show. It does nothing in play.</summary>
public sealed class EditorLevelRectBounds : Component
{
    /// <summary>Whether the point lies to the left of the line from A to B.</summary>
    public static bool isPointOutside(Vector2 A, Vector2 B, Vector2 pt) =>
        (B.X - A.X) * (pt.Y - A.Y) - (B.Y - A.Y) * (pt.X - A.X) > 0;

    /// <summary>The corners that jut out, clockwise.</summary>
    public static List<Vector2> Outline(IEnumerable<Rect> rooms)
    {
        var ordered = rooms.OrderBy(room => room.X).ThenByDescending(room => room.Y).ToList();
        var upper = ordered.SelectMany(room => new[] { new(room.X, room.YMax), room.Max }).OrderBy(point => point.X);
        var lower = Enumerable.Reverse(ordered).SelectMany(room => new[] { new(room.XMax, room.Y), room.Min })
            .OrderByDescending(point => point.X);

        var points = upper.Concat(lower).Distinct().ToList();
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

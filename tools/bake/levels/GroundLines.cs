using Glimhop.Levels;

namespace Glimhop.Bake;

/// <summary>The edges of the solid paths placed so far in one list, for later objects to be stood on.</summary>
public sealed class GroundLines
{
    private readonly List<(Vector2 From, Vector2 To)> edges = [];

    public void Add(SceneObject instance)
    {
        foreach (var solid in instance.GetComponentsInChildren<PathSegmentSetter>(includeInactive: true))
        {
            var path = solid.RequireComponent<Levels.Path>();
            var corners = Array.ConvertAll(path.GetLocalPositions(), path.GetPathPointWorldPosition);
            edges.AddRange(corners.Zip([.. corners.Skip(1), .. corners.Take(1)]).Where(edge => edge.First != edge.Second));
        }
    }

    /// <summary>The place at a height over the nearest ground, and the turn that stands an object upright on it.</summary>
    public (Vector2 Place, float Turn) Snap(Vector2 point, float height)
    {
        if (edges.Count == 0)
            throw new FormatException("There is no ground to snap to earlier in this list.");

        var edge = edges.MinBy(candidate => Vector2.DistanceSquared(Nearest(candidate, point), point));
        var along = (edge.To - edge.From).Normalized;
        return (Nearest(edge, point) + along.Perpendicular * height, along.Degrees);
    }

    private static Vector2 Nearest((Vector2 From, Vector2 To) edge, Vector2 point)
    {
        var span = edge.To - edge.From;
        return edge.From + span * Math.Clamp(Vector2.Dot(point - edge.From, span) / span.LengthSquared(), 0, 1);
    }
}

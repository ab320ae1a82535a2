using System.Globalization;

namespace Glimhop.Levels;

/// <summary>
/// A path as its author writes it, such as "0,0 4,0~2 sticky 8,3 normal 10,3": points, each with an optional rounding; a surface
/// between two points, which holds from there on; "thick:0.8" for a slab under the line; and "close" for a loop.
/// </summary>
public sealed class PathSketch
{
    private const float DefaultRounding = 0.3f;
    private const string ThicknessPrefix = "thick:";

    private static readonly Dictionary<string, PathSegment.SurfaceType> Surfaces = new()
    {
        ["normal"] = PathSegment.SurfaceType.Normal,
        ["sticky"] = PathSegment.SurfaceType.Sticky,
        ["slide"] = PathSegment.SurfaceType.SlideWall,
        ["bouncy"] = PathSegment.SurfaceType.Bouncy,
        ["lethal"] = PathSegment.SurfaceType.Lethal,
    };

    private readonly List<SketchPoint> points = [];
    private float? thickness;
    private bool isLoop;

    private PathSketch()
    {
    }

    /// <exception cref="FormatException">A word is none of the above.</exception>
    public static PathSketch Parse(string text)
    {
        var sketch = new PathSketch();
        var surface = PathSegment.SurfaceType.Normal;
        foreach (string word in text.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries))
        {
            if (Surfaces.TryGetValue(word, out PathSegment.SurfaceType named))
            {
                surface = named;
                if (sketch.points.Count > 0)
                    sketch.points[^1] = sketch.points[^1] with { Surface = surface };
            }
            else if (word == "close")
                sketch.isLoop = true;
            else if (word.StartsWith(ThicknessPrefix, StringComparison.Ordinal))
                sketch.thickness = Number(word[ThicknessPrefix.Length..], word);
            else
                sketch.points.Add(Point(word, surface));
        }
        return sketch;
    }

    /// <summary>The sketch as a plain line, for a template.</summary>
    public Path ToPath() => new Path().Through(Positions(Line(points, isLoop)), isLoop);

    /// <summary>Fills the first path in an object that has not started yet, and its segments if it has any.</summary>
    /// <exception cref="FormatException">The object has no path, or the points make no usable one.</exception>
    public SceneObject ApplyTo(SceneObject placed)
    {
        Path path = placed.GetComponentInChildren<Path>(includeInactive: true)
            ?? throw new FormatException($"{placed.Name} takes no path.");
        (PathForm? form, PathSegmentSetter? setter) = (path.GetComponent<PathForm>(), path.GetComponent<PathSegmentSetter>());
        List<SketchPoint> line = form is null ? Line(points, isLoop) : Outline(form, setter is { hollow: true });
        path.Through(Positions(line), isLoop || form is not null);
        setter?.segments = SegmentsOf(line, path);
        return placed;
    }

    private static SketchPoint Point(string word, PathSegment.SurfaceType surface)
    {
        string[] parts = word.Split('~', 2);
        if (parts[0].Split(',') is not [var x, var y])
            throw NotUnderstood(word);
        float rounding = parts.Length > 1 ? Number(parts[1], word) : DefaultRounding;
        return new SketchPoint(new Vector2(Number(x, word), Number(y, word)), rounding, surface);
    }

    private static float Number(string text, string word) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number)
            ? number
            : throw NotUnderstood(word);

    private static FormatException NotUnderstood(string word) =>
        new($"\"{word}\" is not a point (x,y or x,y~rounding), close, thick:N or one of {string.Join(", ", Surfaces.Keys)}.");

    private static List<Vector2> Positions(List<SketchPoint> line) => line.ConvertAll(point => point.Position);

    private static List<SketchPoint> Distinct(List<SketchPoint> corners, bool closed)
    {
        int needed = closed ? 3 : 2;
        corners = SketchGeometry.WithoutRepeats(corners, closed);
        return corners.Count >= needed ? corners : throw new FormatException($"This path needs at least {needed} points.");
    }

    private static List<SketchPoint> Line(List<SketchPoint> corners, bool closed) =>
        SketchGeometry.Rounded(Distinct(corners, closed), closed);

    private static List<PathSegment> SegmentsOf(List<SketchPoint> line, Path path)
    {
        List<PathSegment> segments = [];
        for (int edge = 0; edge < line.Count - (path.pathClosed ? 0 : 1); edge++)
        {
            float end = path.nodes[(edge + 1) % line.Count].distanceFromStart;
            if (segments.Count > 0 && segments[^1].type == line[edge].Surface)
                segments[^1] = segments[^1] with { end = end };
            else
                segments.Add(new PathSegment(path.DistanceOfNode(edge), end, line[edge].Surface));
        }
        return segments;
    }

    // Normals point to the left of travel and must point into the air: clockwise round an island, the other way round a room.
    private List<SketchPoint> Outline(PathForm form, bool hollow)
    {
        float depth = thickness ?? form.thickness;
        var corners = depth > 0 ? SketchGeometry.Thickened(Distinct(points, false), depth, form.endRounding) : points;
        List<SketchPoint> outline = Line(corners, closed: true);
        if (Polygons.FindCrossing(Positions(outline)) is { } at)
            throw new FormatException(FormattableString.Invariant($"The outline crosses itself at {at.X:0.#},{at.Y:0.#}."));
        return Polygons.IsClockwise(Positions(outline)) == hollow ? SketchGeometry.Reversed(outline) : outline;
    }
}

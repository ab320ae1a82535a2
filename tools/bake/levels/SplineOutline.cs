using Glimhop.Levels;

namespace Glimhop.Bake;

/// <summary>
/// Draws a smooth curve through the corners of a solid path, for a shape to fill, and stores it sampled, as the game
/// never evaluates a stored spline itself.
/// </summary>
public static class SplineOutline
{
    // Samples per corner of the path: its rounded corners are dense already.
    private const int SamplesPerCorner = 3;

    public static void Fill(SplineShape shape, Levels.Path path, Spline3D? record)
    {
        Vector2[] corners = path.GetLocalPositions();
        var curve = new SplineShapeCurve(corners.Select((corner, i) => Natural(corners, i))) { closed = path.pathClosed };
        (shape.spline, shape.vertexCount) = (curve, corners.Length * SamplesPerCorner);
        if (record is not null)
            Store(record, curve, shape.vertexCount, corners);
    }

    /// <summary>
    /// Handles along the line between the neighbours, each a third of its own stretch long, so that a long side next to a
    /// tight bend does not overshoot into a loop.
    /// </summary>
    private static SplineShapePoint Natural(Vector2[] corners, int i)
    {
        int count = corners.Length;
        (Vector2 before, Vector2 at, Vector2 after) = (corners[(i + count - 1) % count], corners[i], corners[(i + 1) % count]);
        Vector2 along = (after - before).Normalized;
        Vector3 Handle(float length) => new(at + along * length / 3, 0);
        return new SplineShapePoint(
            new Vector3(at, 0), Handle(-Vector2.Distance(before, at)), Handle(Vector2.Distance(at, after)), 1, natural: true);
    }

    private static void Store(Spline3D record, SplineShapeCurve curve, int samples, Vector2[] corners)
    {
        List<CurvePoint> points = [];
        float length = 0;
        Vector2 previous = curve.Evaluate(0).Position;
        for (int i = 0; i < samples; i++)
        {
            Vector2 at = curve.Evaluate((float)i / samples).Position;
            length += Vector2.Distance(previous, at);
            points.Add(new CurvePoint(new Vector3(at, 0), length));
            previous = at;
        }

        length += Vector2.Distance(previous, points[0].localPos.AsVector2());
        points[0] = points[0] with { distanceFromStart = length };
        record.curveClosed = curve.closed;
        record.interpolationType = Spline3D.LineType.Hermite;
        record.controlPoints = [.. corners.Select(corner => new ControlPoint(new Vector3(corner, 0)))];
        record.calculatedPoints = points;
        record.lengthOfSpline = length;
    }
}

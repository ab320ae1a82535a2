namespace Glimhop.Levels;

/// <summary>A chain of cubic Bezier stretches with an outline width at each control point.</summary>
public sealed class SplineShapeCurve(IEnumerable<SplineShapePoint> points)
{
    public List<SplineShapePoint> points { get; } = [.. points];

    public bool closed { get; init; } = true;

    public int StretchCount => closed ? points.Count : Math.Max(0, points.Count - 1);

    /// <summary>The place and the width at a share of the curve, of which every stretch takes as much.</summary>
    public (Vector2 Position, float Width) Evaluate(float share)
    {
        int stretch = Math.Min((int)(share * StretchCount), StretchCount - 1);
        float t = share * StretchCount - stretch;
        (SplineShapePoint from, SplineShapePoint to) = (points[stretch], points[(stretch + 1) % points.Count]);
        Vector3 position = Vector3.Lerp(
            Spline3D.GetBezierInternal(from.point, from.outCtrl, to.inCtrl, t),
            Spline3D.GetBezierInternal(from.outCtrl, to.inCtrl, to.point, t), t);
        return (position.AsVector2(), float.Lerp(from.widthMultiplier, to.widthMultiplier, t));
    }
}

/*
 * Collects stateless plane geometry: bounds, angles, projection, segments and comparison. The
 * segment test is built on Cross, and the others lean on the vector type or on sibling helpers.
 */
namespace Glimhop.Platform;

/// <summary>Geometry in the plane. Angles are degrees, counter-clockwise.</summary>
public static class Vector2Helper
{
    public static bool IsInsideAxisAlignedRectangle(Vector2 v, Vector2 lowerLeft, Vector2 upperRight) =>
        Vector2.LessThanOrEqualAll(lowerLeft, v) && Vector2.LessThanOrEqualAll(v, upperRight);

    public static Vector2 Rotate(Vector2 v, float angleInDegrees) => v.Rotated(angleInDegrees);

    public static float Angle(Vector2 v) => v.Degrees;

    public static Vector2 FromAngle(float angleInDegrees) => Vector2.FromDegrees(angleInDegrees);

    /// <summary>
    /// The normal may have any length but zero: (3, 4) on (2, 0) gives (3, 0).
    /// </summary>
    public static Vector2 Project(Vector2 v, Vector2 onNormal) => onNormal * Vector2.Dot(v, onNormal) / onNormal.LengthSquared();

    /// <summary>Touching at an end counts as meeting; parallel segments never meet.</summary>
    public static bool FasterLineSegmentIntersection(Vector2 a1, Vector2 a2, Vector2 b1, Vector2 b2)
    {
        (Vector2 a, Vector2 b, Vector2 c) = (a2 - a1, b1 - b2, a1 - b1);
        // The crossing lies at Cross(c, b) / denominator along a and at Cross(a, c) / denominator
        // along the other segment. Comparing the numerators with 0 and the denominator saves the
        // divisions, and sorting those bounds covers a negative denominator.
        float denominator = Cross(b, a);
        (float low, float high) = (Math.Min(0, denominator), Math.Max(0, denominator));
        return denominator != 0
            && NumberHelper.IsInsideRange(Cross(c, b), low, high)
            && NumberHelper.IsInsideRange(Cross(a, c), low, high);
    }

    public static float DistanceFromLineSegment(Vector2 startPoint, Vector2 endPoint, Vector2 position)
    {
        Vector2 along = endPoint - startPoint;
        // Share of the way along the segment, 0 if it has no length. From (0, 0) to (4, 0),
        // position (6, 0) gives 1.5, clamped to 1, so the distance is 2.
        float t = along.LengthSquared() > 0 ? Vector2.Dot(position - startPoint, along) / along.LengthSquared() : 0;
        return Vector2.Distance(position, startPoint + along * Maths.Clamp01(t));
    }

    public static Vector2 Apply(Vector2 v, Func<float, float> function) => new(function(v.X), function(v.Y));

    public static bool Approximates(Vector2 a, Vector2 b) => Vector4Helper.Approximates(a.AsVector4(), b.AsVector4());

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}

/*
 * Answers small questions about 3D vectors and keeps no state. The three public rotations share
 * one quaternion step, and the comparison is handed on to Vector4Helper.
 */
namespace Glimhop.Platform;

/// <summary>Geometry in space. Angles are degrees.</summary>
public static class Vector3Helper
{
    /// <summary>
    /// The normal may have any length but zero, since dividing by its squared length evens that
    /// out: (3, 4, 0) on (2, 0, 0) gives 6 * 2 / 4 along X, so (3, 0, 0).
    /// </summary>
    public static Vector3 Project(Vector3 v, Vector3 onNormal) => onNormal * Vector3.Dot(v, onNormal) / onNormal.LengthSquared();

    public static Vector3 Apply(Vector3 v, Func<float, float> function) => new(function(v.X), function(v.Y), function(v.Z));

    public static bool Approximates(Vector3 a, Vector3 b) => Vector4Helper.Approximates(a.AsVector4(), b.AsVector4());

    public static float GetMaximumAbsoluteComponent(Vector3 v) => Math.Max(Math.Abs(v.X), Math.Max(Math.Abs(v.Y), Math.Abs(v.Z)));

    public static Vector2 XY(Vector3 v) => v.AsVector2();

    public static Vector3 RotateAroundX(Vector3 v, float angleInDegrees) => RotateAround(Vector3.UnitX, v, angleInDegrees);

    public static Vector3 RotateAroundY(Vector3 v, float angleInDegrees) => RotateAround(Vector3.UnitY, v, angleInDegrees);

    public static Vector3 RotateAroundZ(Vector3 v, float angleInDegrees) => RotateAround(Vector3.UnitZ, v, angleInDegrees);

    static Vector3 RotateAround(Vector3 axis, Vector3 v, float degrees) =>
        Vector3.Transform(v, Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees)));
}

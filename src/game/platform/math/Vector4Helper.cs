/*
 * Maps, compares and shortens vectors without keeping state; shortening drops the last components.
 */
namespace Glimhop.Platform;

/// <summary>Component-wise work on four numbers.</summary>
public static class Vector4Helper
{
    public static Vector4 Apply(Vector4 v, Func<float, float> function) =>
        new(function(v.X), function(v.Y), function(v.Z), function(v.W));

    /// <summary>
    /// All four components must agree; the first that does not ends the comparison.
    /// </summary>
    public static bool Approximates(Vector4 a, Vector4 b) =>
        Maths.Approximately(a.X, b.X) && Maths.Approximately(a.Y, b.Y)
        && Maths.Approximately(a.Z, b.Z) && Maths.Approximately(a.W, b.W);

    public static Vector2 XY(Vector4 v) => v.AsVector2();

    public static Vector3 XYZ(Vector4 v) => v.AsVector3();
}

/*
 * Converts points and directions between a frame and the world by turning and moving only, so
 * lengths are kept and callers apply scale themselves.
 */
namespace Glimhop.Engine;

/// <summary>A place and an angle (in degrees) in the plane: a frame without scale.</summary>
readonly record struct Pose(Vector2 Position, float Angle)
{
    public static Pose Of(Transform transform) => new(transform.Position2D, transform.Angle);

    /// <summary>
    /// The left factor acts first: the position must be subtracted before turning back, as in
    /// ToLocal.
    /// </summary>
    public Matrix3x2 Inverse => Matrix3x2.CreateTranslation(-Position) * Matrix3x2.CreateRotation(float.DegreesToRadians(-Angle));

    /// <summary>
    /// The angle starts at from and adds a share of DeltaAngle, without wrapping the sum.
    /// </summary>
    public static Pose Lerp(Pose from, Pose to, float t) =>
        new(Vector2.Lerp(from.Position, to.Position, t), from.Angle + Maths.DeltaAngle(from.Angle, to.Angle) * t);

    public Vector2 ToWorld(Vector2 point) => Position + DirectionToWorld(point);

    public Vector2 ToLocal(Vector2 point) => DirectionToLocal(point - Position);

    public Vector2 DirectionToWorld(Vector2 direction) => direction.Rotated(Angle);

    public Vector2 DirectionToLocal(Vector2 direction) => direction.Rotated(-Angle);
}

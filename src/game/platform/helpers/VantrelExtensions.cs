namespace Glimhop.Platform;

/// <summary>Takes vectors into the plane and back.</summary>
public static class VantrelExtensions
{
    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 XYZ(this Vector2 v) => new(v, 0);
}

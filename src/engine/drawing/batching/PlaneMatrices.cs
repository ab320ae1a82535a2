namespace Glimhop.Engine;

/// <summary>Brings 3D placements into the drawing plane.</summary>
public static class PlaneMatrices
{
    /// <summary>What the matrix does to the xy plane, seen straight on.</summary>
    public static Matrix3x2 Flatten(this Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
}

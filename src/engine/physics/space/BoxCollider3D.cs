/*
 * Builds one eight-corner hull in world space whenever its pieces are read.
 */
namespace Glimhop.Engine;

/// <summary>A box that turns and stretches with its object.</summary>
public sealed class BoxCollider3D : Collider3D
{
    static readonly Vector3[] Corners =
        [new(-1, -1, -1), new(-1, -1, 1), new(-1, 1, -1), new(-1, 1, 1), new(1, -1, -1), new(1, -1, 1), new(1, 1, -1), new(1)];

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>
    /// With Size (2, 4, 6), corner (1, 1, 1) lies (1, 2, 3) from Center before the transform
    /// applies.
    /// </summary>
    internal override IEnumerable<Hull> Pieces => [new Hull(0, Array.ConvertAll(Corners, corner => ToWorld(corner * Size / 2)))];
}

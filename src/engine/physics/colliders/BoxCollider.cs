/*
 * Shapes a unit square by Size; setting Size marks the outline stale for the next Refresh.
 */
namespace Glimhop.Engine;

/// <summary>A filled rectangle centred on its object.</summary>
public sealed class BoxCollider : Collider
{
    static readonly Vector2[] UnitSquare = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f)];

    public Vector2 Size { get; set => Reshape(ref field, value); } = Vector2.One;

    /// <summary>
    /// Scaling comes first, so Size does not stretch the offset already in toFrame.
    /// </summary>
    private protected override Outline BuildOutline(Matrix3x2 toFrame) =>
        Outline.Through(UnitSquare, Matrix3x2.CreateScale(Size) * toFrame, closed: true);
}

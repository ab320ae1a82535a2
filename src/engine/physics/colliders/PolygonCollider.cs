namespace Glimhop.Engine;

/// <summary>A filled polygon, concave or not, of either winding.</summary>
public sealed class PolygonCollider : Collider
{
    public IReadOnlyList<Vector2> Points { get; set => Reshape(ref field, [.. value]); } = [];

    private protected override Outline BuildOutline(Matrix3x2 toFrame) => Outline.Through(Points, toFrame, closed: true);
}

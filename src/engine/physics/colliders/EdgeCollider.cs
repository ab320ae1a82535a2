namespace Glimhop.Engine;

/// <summary>A polyline with no thickness and no inside.</summary>
public sealed class EdgeCollider : Collider
{
    public IReadOnlyList<Vector2> Points { get; set => Reshape(ref field, [.. value]); } = [];

    private protected override Outline BuildOutline(Matrix3x2 toFrame) => Outline.Through(Points, toFrame, closed: false);
}

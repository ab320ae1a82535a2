namespace Glimhop.Engine;

/// <summary>A filled polygon, concave or not, of either winding.</summary>
public sealed class PolygonCollider : Collider
{
    public IReadOnlyList<Vector2> Points { get; set => Reshape(ref field, [.. value]); } = [];

    /// <summary>Only the outline is solid, so that things can be inside it.</summary>
    public bool IsHollow { get; set => Reshape(ref field, value); }

    /// <summary>The bounciness of the edge after each point, where it varies. A polygon that falls ignores it.</summary>
    public IReadOnlyList<float> EdgeBounciness { get; set => Reshape(ref field, [.. value]); } = [];

    internal override float BouncinessOfEdge(int edge) =>
        Outline.Sources[edge] < EdgeBounciness.Count ? EdgeBounciness[Outline.Sources[edge]] : Bounciness;

    private protected override Outline BuildOutline(Matrix3x2 toFrame) =>
        Outline.Through(Points, toFrame, closed: true, IsHollow);
}

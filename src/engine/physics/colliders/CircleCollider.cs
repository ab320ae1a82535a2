namespace Glimhop.Engine;

/// <summary>A disc. Under uneven scale it stays round and takes the larger factor.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Outline BuildOutline(Matrix3x2 toFrame) =>
        Outline.Circle(toFrame.Translation, Radius * MathF.Max(toFrame.X.Length(), toFrame.Y.Length()));
}

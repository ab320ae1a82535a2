namespace Glimhop.Engine;

/// <summary>A sphere. It stays round, and grows with the largest of its object's scales.</summary>
public sealed class SphereCollider3D : Collider3D
{
    public float Radius { get; set; } = 0.5f;

    internal override IEnumerable<Hull> Pieces
    {
        get
        {
            Vector3 scale = Vector3.Abs(Transform.WorldScale);
            return [new Hull(Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)), ToWorld(Vector3.Zero))];
        }
    }
}

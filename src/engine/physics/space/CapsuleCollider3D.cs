namespace Glimhop.Engine;

/// <summary>A cylinder with round ends. Its height is from tip to tip.</summary>
public sealed class CapsuleCollider3D : Collider3D
{
    public float Radius { get; set; } = 0.5f;

    public float Height { get; set; } = 2;

    /// <summary>The local axis that it lies along: 0 is x, 1 is y and 2 is z.</summary>
    public int Axis { get; set; } = 1;

    public Vector3 LocalAxis => Vector3.Zero.WithElement(Axis, 1);

    internal override IEnumerable<Hull> Pieces
    {
        get
        {
            Vector3 scale = Vector3.Abs(Transform.WorldScale);
            float radius = Radius * LargerScaleAcross(scale);
            Vector3 half = Transform.TransformDirection(LocalAxis) * Math.Max(0, Height * scale[Axis] / 2 - radius);
            return [new Hull(radius, ToWorld(Vector3.Zero) + half, ToWorld(Vector3.Zero) - half)];
        }
    }

    public float LargerScaleAcross(Vector3 scale) => Math.Max(scale[(Axis + 1) % 3], scale[(Axis + 2) % 3]);
}

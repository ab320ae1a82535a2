using nkast.Aether.Physics2D.Dynamics.Joints;
using Aether = nkast.Aether.Physics2D.Dynamics;

namespace Glimhop.Engine;

/// <summary>Pulls two anchors towards a set distance from each other.</summary>
public sealed class SpringJoint : Joint
{
    public float Distance { get; set; } = 1;

    /// <summary>Swings a second.</summary>
    public float Frequency { get; set; } = 1;

    /// <summary>0 swings for ever; 1 comes to rest without overshooting.</summary>
    public float DampingRatio { get; set; }

    private protected override Aether.Joints.Joint Create(Aether.Body own, Aether.Body other, Vector2 ownAt, Vector2 otherAt) =>
        new DistanceJoint(own, other, ownAt.ToNative(), otherAt.ToNative());

    private protected override void Tune(Aether.Joints.Joint joint)
    {
        var spring = (DistanceJoint)joint;
        spring.Length = Distance;
        spring.Frequency = Frequency;
        spring.DampingRatio = DampingRatio;
    }
}

using nkast.Aether.Physics2D.Dynamics.Joints;
using Aether = nkast.Aether.Physics2D.Dynamics;

namespace Glimhop.Engine;

/// <summary>Pins two bodies together at a point around which they turn freely.</summary>
public sealed class HingeJoint : Joint
{
    private protected override Aether.Joints.Joint Create(Aether.Body own, Aether.Body other, Vector2 ownAt, Vector2 otherAt) =>
        new RevoluteJoint(own, other, ownAt.ToNative(), otherAt.ToNative());
}

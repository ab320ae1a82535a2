using nkast.Aether.Physics2D.Dynamics.Joints;
using Aether = nkast.Aether.Physics2D.Dynamics;

namespace Glimhop.Engine;

/// <summary>Holds two bodies together rigidly, at the angle they had when it was enabled.</summary>
public sealed class FixedJoint : Joint
{
    private protected override Aether.Joints.Joint Create(Aether.Body own, Aether.Body other, Vector2 ownAt, Vector2 otherAt) =>
        new WeldJoint(own, other, ownAt.ToNative(), otherAt.ToNative())
        {
            // The library counts whole turns, which the bodies' own angles leave out.
            ReferenceAngle = other.Rotation - own.Rotation + float.DegreesToRadians(
                Maths.DeltaAngle(float.RadiansToDegrees(other.Rotation - own.Rotation), AngleWhenTied)),
        };
}

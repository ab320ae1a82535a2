using nkast.Aether.Physics2D;
using Aether = nkast.Aether.Physics2D.Dynamics;

namespace Glimhop.Engine;

/// <summary>
/// The library's twin of a <see cref="Body"/>. The body's state is handed over before a step and taken back after it.
/// </summary>
sealed class SimulatedBody(Body body, Aether.World world)
{
    // Lets a body without solid shapes swing on a hinge.
    const float ShapelessInertiaPerMass = 0.05f;

    Pose pose;
    float mass;
    bool wasStill;

    public Aether.Body Native { get; } = world.CreateBody();

    /// <summary>Call when the shapes change: the library then derives the mass from their area.</summary>
    public void ForgetMass() => mass = 0;

    public void BeforeStep(float step)
    {
        var type = body.IsKinematic ? Aether.BodyType.Kinematic : Aether.BodyType.Dynamic;
        if (Native.BodyType != type || Native.FixedRotation != body.FreezeRotation || mass != body.Mass)
        {
            Native.BodyType = type;
            Native.FixedRotation = body.FreezeRotation;
            ApplyMass();
        }
        Native.IsBullet = body.IsContinuous;
        Native.IgnoreCCD = !body.IsContinuous;

        var start = body.Pose;
        var velocity = body.Velocity;
        var spin = body.FreezeRotation ? 0 : body.AngularVelocity;

        // The library caps how far a body gets in a step, so a farther target is reached by a leap.
        if (body.PositionTarget is { } position)
        {
            if (Vector2.Distance(start.Position, position) > Settings.MaxTranslation)
                start = start with { Position = body.Position = position };
            velocity = (position - start.Position) / step;
        }
        else if (!body.IsKinematic)
        {
            velocity += (Physics.Gravity * body.GravityScale + body.Force / body.Mass) * step;
        }
        if (body.RotationTarget is { } angle)
        {
            if (MathF.Abs(Maths.DeltaAngle(start.Angle, angle)) > float.RadiansToDegrees(Settings.MaxRotation))
                start = start with { Angle = body.Rotation = angle };
            spin = Maths.DeltaAngle(start.Angle, angle) / step;
        }

        if (start != pose)
            Native.SetTransform(start.Position.ToNative(), Native.Rotation + RadiansTo(start.Angle));
        pose = start;
        Native.LinearDamping = body.PositionTarget is null ? body.LinearDrag : 0;
        Native.AngularDamping = body.RotationTarget is null ? body.AngularDrag : 0;
        Native.LinearVelocity = velocity.ToNative();
        Native.AngularVelocity = float.DegreesToRadians(spin);
    }

    /// <summary>
    /// Leaves a kinematic body out of the library's step while it stands still, alone: the step would refresh the box of each
    /// of its shapes, and rooms are such bodies with hundreds of edges. Whatever starts to touch it wakes it before the step
    /// groups the bodies, so the step goes exactly as if it had stayed awake. Call after the joints are tied.
    /// </summary>
    public void RestIfStill()
    {
        var isStill = Native.BodyType == Aether.BodyType.Kinematic
            && Native.LinearVelocity == default && Native.AngularVelocity == 0;

        // A body that has just stopped takes part in one step more: until then the library's sweeps, which stop fast balls
        // at it, have it still on its last move.
        if (Native.BodyType == Aether.BodyType.Kinematic)
            Native.Awake = !(isStill && wasStill && IsAlone());
        wasStill = isStill;
    }

    bool IsAlone()
    {
        if (Native.JointList is not null)
            return false;
        for (var link = Native.ContactList; link is not null; link = link.Next)
        {
            if (link.Contact.IsTouching)
                return false;
        }
        return true;
    }

    public void AfterStep()
    {
        if (!body.IsKinematic || Native.LinearVelocity.ToEngine() != Vector2.Zero || Native.AngularVelocity != 0)
            pose = NativePose(Native);
        body.Velocity = Native.LinearVelocity.ToEngine();
        body.AngularVelocity = float.RadiansToDegrees(Native.AngularVelocity);
        body.FinishStep(pose);
    }

    public static Pose NativePose(Aether.Body native) =>
        new(native.Position.ToEngine(), Maths.DeltaAngle(0, float.RadiansToDegrees(native.Rotation)));

    // Whole turns are kept, or a fixed joint would unwind them.
    float RadiansTo(float angle) => float.DegreesToRadians(Maths.DeltaAngle(float.RadiansToDegrees(Native.Rotation), angle));

    void ApplyMass()
    {
        mass = body.Mass;
        Native.ResetMassData();
        if (body.IsKinematic)
            return;
        var inertiaPerMass = Native.Inertia > 0 ? Native.Inertia / Native.Mass : ShapelessInertiaPerMass;
        Native.Mass = mass;
        Native.Inertia = inertiaPerMass * mass;
    }
}

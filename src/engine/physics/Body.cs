namespace Glimhop.Engine;

/// <summary>
/// A rigid body made of the colliders on and below its object. A dynamic one is moved by gravity, forces and contacts;
/// a kinematic one only as it is told. Setting its transform teleports it.
/// </summary>
public sealed class Body : Component
{
    const float MoveTolerance = 1e-4f;
    const float TurnTolerance = 1e-2f;

    Pose pose;
    Pose previous;
    Pose shown;
    int seenVersion;

    public bool IsKinematic
    {
        get;
        set
        {
            if (value && !field)
            {
                Velocity = Force = Vector2.Zero;
                AngularVelocity = 0;
                TimesMadeKinematic++;
            }
            field = value;
        }
    }

    public float Mass { get; set; } = 1;
    public float LinearDrag { get; set; }
    public float AngularDrag { get; set; } = 0.05f;
    public float GravityScale { get; set; } = 1;
    public bool FreezeRotation { get; set; }

    /// <summary>
    /// Whether the body is swept against everything between steps, so that it cannot pass through anything however
    /// fast it goes. Other pairs are not swept: the sweep allocates for every pair of nearby shapes in every step.
    /// </summary>
    public bool IsContinuous { get; set; }

    /// <summary>Whether the transform glides between the last two steps, so that motion is smooth at any frame rate.</summary>
    public bool Interpolate { get; set; } = true;

    public Vector2 Velocity { get; set; }

    /// <summary>In degrees a second, counter-clockwise.</summary>
    public float AngularVelocity { get; set; }

    /// <summary>Where the simulation has the body. The transform may be up to a step behind.</summary>
    public Vector2 Position
    {
        get => Pose.Position;
        set
        {
            PositionTarget = null;
            Teleport(Pose with { Position = value }, previous with { Position = value });
        }
    }

    public float Rotation
    {
        get => Pose.Angle;
        set
        {
            RotationTarget = null;
            Teleport(Pose with { Angle = value }, previous with { Angle = value });
        }
    }

    public Vector2 Up => Pose.DirectionToWorld(Vector2.UnitY);

    internal Pose Pose
    {
        get
        {
            FollowTransform();
            return pose;
        }
    }

    internal Vector2 Force { get; private set; }
    internal Vector2? PositionTarget { get; private set; }
    internal float? RotationTarget { get; private set; }
    internal int TimesMadeKinematic { get; private set; }
    internal SimulatedBody? Simulated { get; set; }

    /// <summary>Where the last step found the body: the start of the way it has just travelled.</summary>
    internal Pose PreviousPose => previous;

    internal Vector2 Scale => Transform.WorldScale.AsVector2();

    public void AddForce(Vector2 force, ForceMode mode = ForceMode.Force)
    {
        if (IsKinematic)
            return;
        if (mode == ForceMode.Impulse)
            Velocity += force / Mass;
        else
            Force += force;
    }

    /// <summary>Travels there during the next step, carrying riders, and stops.</summary>
    public void MoveTo(Vector2 position)
    {
        FollowTransform();
        PositionTarget = position;
    }

    /// <summary>Turns there the short way during the next step, carrying riders, and stops.</summary>
    public void TurnTo(float degrees)
    {
        FollowTransform();
        RotationTarget = degrees;
    }

    public Vector2 ToWorld(Vector2 localPoint) => Pose.ToWorld(localPoint * Scale);

    public Vector2 ToLocal(Vector2 worldPoint)
    {
        var point = Pose.ToLocal(worldPoint);
        var scale = Scale;
        return new Vector2(scale.X == 0 ? 0 : point.X / scale.X, scale.Y == 0 ? 0 : point.Y / scale.Y);
    }

    public void CopySettingsFrom(Body other)
    {
        IsKinematic = other.IsKinematic;
        Interpolate = other.Interpolate;
        Mass = other.Mass;
        LinearDrag = other.LinearDrag;
        AngularDrag = other.AngularDrag;
        GravityScale = other.GravityScale;
        FreezeRotation = other.FreezeRotation;
    }

    protected override void OnComponentEnabled() => Physics.World.Add(this);

    protected override void OnComponentDisabled() => Physics.World.Remove(this);

    /// <summary>Takes the outcome of a step. The transform follows in <see cref="Show"/>.</summary>
    internal void FinishStep(Pose reached)
    {
        previous = pose;
        pose = reached;
        if (PositionTarget is not null)
            Velocity = Vector2.Zero;
        if (RotationTarget is not null)
            AngularVelocity = 0;
        PositionTarget = null;
        RotationTarget = null;
        Force = Vector2.Zero;
    }

    /// <summary>Puts the transform part of the way through the last step.</summary>
    internal void Show(float progress)
    {
        var target = Interpolate && progress < 1 ? Pose.Lerp(previous, pose, progress) : pose;

        // A kinematic body at rest leaves its transform alone, so that it rides on a moving parent.
        if (IsKinematic && previous == pose && Near(shown, pose))
            return;
        Write(target);
    }

    /// <summary>Treats any change of the transform that was not ours as a teleport.</summary>
    internal void FollowTransform()
    {
        if (Transform.Version == seenVersion)
            return;
        seenVersion = Transform.Version;
        var actual = Pose.Of(Transform);
        if (!Near(actual.Position, shown.Position))
        {
            pose = pose with { Position = actual.Position };
            previous = previous with { Position = actual.Position };
            shown = shown with { Position = actual.Position };
        }
        if (!Near(actual.Angle, shown.Angle))
        {
            pose = pose with { Angle = actual.Angle };
            previous = previous with { Angle = actual.Angle };
            shown = shown with { Angle = actual.Angle };
        }
    }

    void Teleport(Pose target, Pose cameFrom)
    {
        (pose, previous) = (target, cameFrom);
        Write(target);
    }

    void Write(Pose target)
    {
        Transform.Position2D = target.Position;
        Transform.Angle = target.Angle;
        shown = Pose.Of(Transform);
    }

    static bool Near(Pose a, Pose b) => Near(a.Position, b.Position) && Near(a.Angle, b.Angle);

    static bool Near(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) <= MoveTolerance * MoveTolerance;

    static bool Near(float a, float b) => MathF.Abs(Maths.DeltaAngle(a, b)) <= TurnTolerance;
}

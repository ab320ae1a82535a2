namespace Glimhop.Engine;

/// <summary>
/// A shape that is solid, or a trigger that notices circular bodies. It belongs to the nearest body at or above its object;
/// without one it is static and follows its transform.
/// </summary>
public abstract class Collider : Component
{
    const float ReshapeTolerance = 1e-3f;

    Matrix3x2 builtFor;
    Body? builtOn;
    int seenVersion;
    bool isStale = true;

    public bool IsTrigger
    {
        get;
        set
        {
            if (value != field)
                TimesSwitched++;
            field = value;
        }
    }

    public Vector2 Offset { get; set => Reshape(ref field, value); }
    public float Friction { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>The share of the speed of an impact that comes back. Of two touching colliders the bouncier decides.</summary>
    public float Bounciness { get; set => Reshape(ref field, value); }

    public Body? AttachedBody
    {
        get
        {
            for (var node = Transform; node is not null; node = node.Parent)
            {
                if (node.SceneObject.GetComponent<Body>() is { Simulated: not null } body)
                    return body;
            }
            return null;
        }
    }

    // These three are as of the last Refresh.
    internal Body? Owner { get; private set; }
    internal Pose Frame { get; private set; }
    internal Outline Outline { get; private set; } = Outline.Empty;

    internal int TimesSwitched { get; private set; }

    /// <summary>When it joined the world: the order in which a query lists what it found.</summary>
    internal long Arrival { get; set; }

    internal int Proxy { get; set; } = -1;
    internal (Pose Frame, Outline? Outline) PlacedFor { get; set; }

    /// <summary>Its object or the body moved since the last refresh, so that its place in the broad phase may be out of date.</summary>
    internal bool HasMoved { get; set; }
    internal SimulatedCollider? Simulated { get; set; }

    /// <summary>The world that holds it, while it is enabled.</summary>
    internal PhysicsWorld? World { get; set; }
    internal OneWayPlatform? OneWay => GetComponent<OneWayPlatform>() is { Enabled: true } platform ? platform : null;

    /// <summary>Whether the last step found the two touching or overlapping.</summary>
    public bool IsTouching(Collider other) => Physics.World.Encounters.AreTouching(this, other);

    protected override void OnComponentEnabled() => Physics.World.Add(this);

    protected override void OnComponentDisabled() => Physics.World.Remove(this);

    /// <summary>Catches up with the transform, the body and the settings.</summary>
    internal void Refresh()
    {
        HasMoved = false;
        Owner = AttachedBody;
        if (!isStale && Owner == builtOn && Transform.Version == seenVersion)
        {
            Frame = Owner?.Pose ?? Frame;
            return;
        }
        (builtOn, seenVersion) = (Owner, Transform.Version);

        var anchor = Pose.Of(Owner?.Transform ?? Transform);
        Frame = Owner?.Pose ?? anchor;
        var toFrame = Flatten(Transform.LocalToWorld) * anchor.Inverse;
        if (!isStale && IsClose(toFrame, builtFor))
            return;
        isStale = false;
        builtFor = toFrame;
        Outline = BuildOutline(Matrix3x2.CreateTranslation(Offset) * toFrame);
    }

    internal void NoteMoved() => World?.NoteMoved(this);

    /// <summary>Takes the pose that the body reached in a step, as a refresh would.</summary>
    internal void FollowBody()
    {
        if (Owner is not { } body)
            return;
        Frame = body.Pose;

        // Fresh again, so that the next move of the object is heard.
        _ = Transform.Version;
        if (!isStale)
            HasMoved = false;
    }

    internal CastHit? NearestWithin(Vector2 worldPoint, float range)
    {
        var local = Frame.ToLocal(worldPoint);
        if (!Outline.MayBeWithin(local, local, MathF.Max(range, 0)))
            return null;
        var (point, normal, distance) = Outline.Nearest(local);
        return distance <= range ? new CastHit(this, Frame.ToWorld(point), Frame.DirectionToWorld(normal), distance) : null;
    }

    internal CastHit? Raycast(Vector2 origin, Vector2 direction, float range) =>
        Outline.Raycast(Frame.ToLocal(origin), Frame.DirectionToLocal(direction), ref range, out var normal)
            ? new CastHit(this, origin + direction * range, Frame.DirectionToWorld(normal), range)
            : null;

    internal virtual float BouncinessOfEdge(int edge) => Bounciness;

    private protected abstract Outline BuildOutline(Matrix3x2 toFrame);

    private protected void Reshape<T>(ref T setting, T value)
    {
        setting = value;
        isStale = true;
        NoteMoved();
    }

    static Matrix3x2 Flatten(Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    static bool IsClose(Matrix3x2 a, Matrix3x2 b) =>
        Vector2.Distance(a.X, b.X) + Vector2.Distance(a.Y, b.Y) + Vector2.Distance(a.Z, b.Z) < ReshapeTolerance;
}

/*
 * Sweeps the collider's shape along a movement and asks one receiver about the hits: stop, bounce
 * or go on. OnPhysicsStep does this ahead of the engine for a body that is not kinematic;
 * MoveAccordingToVelocity and MovePosition move the object themselves. All three run Validate and
 * then _FindCollisions, which follows the path in _currentPosition through Sweep and its repeats
 * after bounces. In the engine's case the body is repositioned only if _setPositionRequested was
 * set on the way.
 */
namespace Glimhop.Platform;

/// <summary>Keeps a fast 3D body from passing through thin things, by sweeping its shape along each step's movement.</summary>
public sealed class RaycastCollisionDetection : Component, IPhysicsStep
{
    public int raycastLayerMask = LayerMask.All.Bits;

    /// <summary>How many further sweeps a bounce may start.</summary>
    public int maxRecursions = 1;

    public bool setPositionIfBounced = true;
    public bool preventPhysicsUpdateIfBounced = true;

    /// <summary>The share of the way to a surface that a bounce gives up, so as to stop short of it.</summary>
    public float bouncePositionEpsilon = 0.01f;

    public float objectSizeEpsilon;

    Body3D body = null!;
    Collider3D? collider;
    GetVelocityDelegate? _getVelocity;
    RaycastCollisionEventReceiverDelegate? _collisionEventReceiver;
    /// <summary>
    /// The velocity taken from the body for one step so that the engine does not move it twice;
    /// null when nothing is withheld.
    /// </summary>
    Vector3? _velocityToSetNextPhysicsStep;
    Vector3 _currentPosition;
    bool _kinematicMovement;
    bool _colliderSet;
    bool _collisionEventReceiverSet;
    bool _setPositionRequested;

    public delegate RaycastCollisionResult RaycastCollisionEventReceiverDelegate(RaycastCollisionInfo info);

    public delegate Vector3 GetVelocityDelegate();

    /// <summary>
    /// Who carries out the movement. With Engine the sweep only follows the path, with the other
    /// two it moves the object, and the last disregards the receiver's answers.
    /// </summary>
    enum Mover
    {
        Engine,
        Sweep,
        SweepIgnoringResults,
    }

    /// <summary>
    /// Null counts as a choice too: Validate then looks for no collider, and a point is swept.
    /// </summary>
    public void SetCollider(Collider3D? swept)
    {
        (collider, _colliderSet) = (swept, true);
        if (swept is BoxCollider3D or MeshCollider3D)
            Log.Warning($"{(swept is BoxCollider3D ? "Box" : "Mesh")} collider not supported. Will be treated as point.");
    }

    public void SetCollisionEventReceiver(IRaycastCollisionEventReceiver receiver) =>
        SetCollisionEventReceiver(receiver.OnRaycastCollision);

    public void SetCollisionEventReceiver(RaycastCollisionEventReceiverDelegate receiver) =>
        (_collisionEventReceiver, _collisionEventReceiverSet) = (receiver, true);

    public void MoveAccordingToVelocity(GetVelocityDelegate velocityFunction, float deltaTime)
    {
        Validate();
        // Kept for bounces, which ask it again for the new velocity.
        _getVelocity = velocityFunction;
        _FindCollisions(velocityFunction() * deltaTime, deltaTime, Mover.Sweep);
    }

    /// <summary>Every hit is reported, but none stops the move.</summary>
    public void MovePosition(Vector3 position, float deltaTime)
    {
        Validate();
        _FindCollisions(position - Transform.Position, deltaTime, Mover.SweepIgnoringResults);
    }

    /// <summary>Has the body put where the sweep under way ends.</summary>
    public void _RequestKinematicMovement() => _setPositionRequested = true;

    public void OnPhysicsStep()
    {
        Validate();
        if (_kinematicMovement)
            return;

        // Given back before the movement is worked out, or the sweep would see a body at rest. A
        // velocity that something else has set in the meantime wins, and the withheld one is
        // dropped.
        if (_velocityToSetNextPhysicsStep is { } withheld && body.Velocity == Vector3.Zero)
            body.Velocity = withheld;
        _velocityToSetNextPhysicsStep = null;
        _getVelocity = BodyVelocity;
        _FindCollisions(body.Velocity * Time.Step, Time.Step, Mover.Engine);
    }

    protected override void OnCreated()
    {
        body = RequireComponent<Body3D>();
        (_kinematicMovement, _setPositionRequested, _velocityToSetNextPhysicsStep) = (body.IsKinematic, false, null);
    }

    Vector3 BodyVelocity() => body.Velocity;

    void Validate()
    {
        if (!_colliderSet)
            SetCollider(GetComponent<Collider3D>());
        if (_collisionEventReceiverSet)
            return;

        // Set before the search, so that a missing receiver is looked for and warned about only
        // once.
        _collisionEventReceiverSet = true;
        var receivers = SceneObject.GetComponents<IRaycastCollisionEventReceiver>();
        if (receivers.Count == 0)
            Log.Warning("No component with interface IRaycastCollisionEventReceiver found");
        else
            SetCollisionEventReceiver(receivers[0]);
        if (receivers.Count > 1)
        {
            Log.Warning("More than one component with interface IRaycastCollisionEventReceiver found. "
                + "Only the first component will receive the OnRaycastCollision notification");
        }
    }

    void _FindCollisions(Vector3 movement, float deltaTime, Mover mover)
    {
        _currentPosition = Transform.Position;
        if (movement == Vector3.Zero)
            return;

        Sweep(movement, Time.StepCount * Time.Step, deltaTime, mover, maxRecursions);
        // Without a request, an engine-driven move is left to the engine, and the other kinds are
        // done already.
        if (!_setPositionRequested)
            return;

        // The body has had this step's movement, and the engine must not give it another.
        if (preventPhysicsUpdateIfBounced)
            (_velocityToSetNextPhysicsStep, body.Velocity) = (body.Velocity, Vector3.Zero);
        Transform.Position = _currentPosition;
        _setPositionRequested = false;
    }

    void Sweep(Vector3 movement, float time, float deltaTime, Mover mover, int recursionsLeft)
    {
        if (movement == Vector3.Zero)
            return;

        // Without a receiver or a layer there is no cast, and the whole movement goes through.
        foreach (var hit in _collisionEventReceiver is null || raycastLayerMask == 0 ? [] : Cast(movement))
        {
            // A hit 2 along a movement of 8 gives 0.25; with a deltaTime of 0.02 s the impact
            // comes 0.005 s after time.
            var share = hit.Distance / movement.Length();
            var impactTime = time + share * deltaTime;
            var result = _collisionEventReceiver!(
                new RaycastCollisionInfo(hit.Collider, hit.Point, hit.Normal, _currentPosition + movement * share, impactTime));

            if (mover == Mover.SweepIgnoringResults)
                continue;
            if (result == RaycastCollisionResult.DoNotMoveFurther)
            {
                // For an engine-driven body this only ends the path; the receiver calls
                // _RequestKinematicMovement to have the body put there.
                MoveBy(movement * share, mover);
                return;
            }

            if (result == RaycastCollisionResult.Bounce)
            {
                // Stops short of the surface: with the default share, 1.98 of those 2.
                MoveBy(movement * share * (1 - bouncePositionEpsilon), mover);
                _setPositionRequested |= mover == Mover.Engine && setPositionIfBounced;
                var timeLeft = deltaTime * (1 - share);
                // The velocity is read anew, so the receiver must have changed it before
                // answering. In the example 0.015 s are left. Once the recursions are used up, the
                // rest of the time is dropped.
                if (recursionsLeft > 0)
                    Sweep(_getVelocity!() * timeLeft, impactTime, timeLeft, mover, recursionsLeft - 1);
                return;
            }
        }
        MoveBy(movement, mover);
    }

    void MoveBy(Vector3 movement, Mover mover)
    {
        _currentPosition += movement;
        if (mover == Mover.Engine)
            return;
        if (body.IsKinematic)
            body.MoveTo(_currentPosition);
        else
            Transform.Position = _currentPosition;
    }

    List<CastHit3D> Cast(Vector3 movement)
    {
        Log.Warning("RaycastCollisionDetection: this cast path is untested.", this);
        var layers = new LayerMask(raycastLayerMask).Without(CollisionLayers.IgnoreRaycast);
        // Hits on colliders of this same object are left out, as the shape starts where they are.
        return Space3D.CastAll(ShapeAt(_currentPosition), movement, layers)
            .FindAll(hit => hit.Collider.SceneObject != SceneObject);
    }

    Hull ShapeAt(Vector3 start)
    {
        var scale = Transform.LocalScale;
        switch (collider)
        {
            case SphereCollider3D sphere:
                // The sphere grows with the largest scale: a radius of 0.5 at (1, 2, 1) becomes 1,
                // plus objectSizeEpsilon.
                var size = Vector3Helper.GetMaximumAbsoluteComponent(scale);
                var centre = start + Transform.TransformDirection(sphere.Center * size);
                return new Hull(size * sphere.Radius + objectSizeEpsilon, centre);
            case CapsuleCollider3D capsule:
                var radius = capsule.Radius * capsule.LargerScaleAcross(scale);
                var half = Transform.TransformDirection(capsule.LocalAxis * scale) * (capsule.Height / 2 - radius);
                return new Hull(radius + objectSizeEpsilon, start + capsule.Center + half, start + capsule.Center - half);
            default:
                // Boxes, meshes and a missing collider are swept as a bare point, without
                // objectSizeEpsilon.
                return new Hull(radius: 0, start);
        }
    }
}

namespace Glimhop.Play;

/// <summary>
/// The character's body. It reads the tap, keeps the one contact that holds the character and reports what happens;
/// the surface handlers listen and do the pushing.
/// </summary>
public sealed class CharacterPhysics : LevelStateListeningInitializationBehaviour,
    IUpdate, IPhysicsStep, IContactBegin, IContactStay, IContactEnd
{
    public const string Tag = "Character";

    const float SurfaceRayReach = 0.15f;

    readonly List<SquashingVec> squashingPoints = new(12);
    CollisionInfo lastCollision;
    CollisionInfo? lastFixedFrameConnectedTo;
    bool jumpInputGiven;
    bool jumpBuffered;
    float currentJumpBufferWindow;
    int fallingFrames;
    int lastJumpFrameCount = -1;

    static CharacterPhysics() => ClassState.OnReset(() => jumpVector = Vector2.Zero);

    public event Action<CollisionInfo>? OnCollisionEnterOrStay;

    /// <summary>
    /// The claimed contact ends. The argument says whether its owner must let go, or the surface merely parted.
    /// </summary>
    public event Action<bool>? OnCollisionExited;

    public event Action? OnJump;

    /// <summary>A contact and the speed lost in it.</summary>
    public event Action<CollisionInfo, float>? OnHardImpact;

    /// <summary>Raised each step of a squeeze, with a list valid only during the call, and once with null at its end.</summary>
    public event Action<IReadOnlyList<SquashingVec>?>? OnCharacterSquashing;

    /// <summary>The direction of the next jump.</summary>
    public static Vector2 jumpVector { get; set; }

    public LayerMask circleCastColliderMask { get; init; } = PhysicsLayers.Footholds;
    public LayerMask levelObjectSurfaceColliderMask { get; init; } = PhysicsLayers.SurfaceKinds;
    public ForceMode jumpForceMode { get; set; } = ForceMode.Impulse;
    public float initialJumpForce { get; set; } = Feel.JumpImpulse;
    public float jumpBufferWindow { get; init; } = Feel.EarlyTapWindow;
    public float hardImpactThreshold { get; init; } = Feel.HardImpactSpeedLoss;
    public float fallingYVelocityThreshold { get; init; } = Feel.FallingSpeed;
    public int fallingFrameDelay { get; init; } = Feel.FallingSteps;

    public Body CharacterBody { get; private set; } = null!;
    public CircleCollider characterCollider { get; private set; } = null!;
    public Vector2 previousVelocity { get; private set; }
    public bool squashing { get; private set; }

    /// <summary>The contact that holds the character.</summary>
    public CollisionInfo? ConnectedTo
    {
        get;
        private set
        {
            field = value;
            SetChanged();
        }
    }

    public bool IsInBarrel => ConnectedTo?.colliderLayer == PhysicsLayers.Barrel;

    public bool IsConnectedTo(Collider collider) => ConnectedTo?.incomingCollider == collider;

    /// <summary>Claims a contact, if it outranks the present one or is another stretch of the same surface.</summary>
    public bool TryConnectToNewCollider(CollisionInfo collision)
    {
        if (ConnectedTo is { } current)
        {
            var outranks = collision.colliderLayer < current.colliderLayer;
            var movedOn = collision.incomingCollider == current.incomingCollider
                && collision.colliderLayer != current.colliderLayer;
            if (squashing || !(outranks || movedOn))
                return false;
        }
        OnCollisionExited?.Invoke(true);
        ConnectedTo = collision;
        return true;
    }

    public void ResetConnectedTo() => ConnectedTo = null;

    /// <summary>Jumps if a tap is due. A tap with nothing to push off from waits a moment for a landing.</summary>
    public void EvaluateInput()
    {
        if (ConnectedTo is not null)
        {
            var isDue = jumpBuffered ? currentJumpBufferWindow <= jumpBufferWindow : jumpInputGiven;
            jumpBuffered = false;
            if (isDue)
                Jump();
        }
        else if (jumpInputGiven)
        {
            if (FindValidJumpPoint())
            {
                Jump();
                return;
            }
            jumpBuffered = true;
            currentJumpBufferWindow = 0;
        }
    }

    public void OnUpdate()
    {
        if (!IsPlaying)
            return;
        jumpInputGiven = JumpPressed();
        if (jumpBuffered)
            currentJumpBufferWindow += Time.Delta;
        EvaluateInput();
    }

    public void OnPhysicsStep()
    {
        if (!IsPlaying)
            return;
        if (ConnectedTo is { incomingCollider: not { IsAlive: true, Enabled: true, SceneObject.ActiveInHierarchy: true } })
            OnCollisionExited?.Invoke(true);
        DetectSquashing();
        DetectHardImpact();
        previousVelocity = CharacterBody.Velocity;
        DetectFalling();
        lastFixedFrameConnectedTo = ConnectedTo;
    }

    public void OnContactBegin(in Contact contact) => OnContactStay(contact);

    public void OnContactStay(in Contact contact)
    {
        if (!IsPlaying || !contact.Enabled)
            return;

        // The surface just jumped off is still touching for one more step.
        if (levelObjectSurfaceColliderMask.Contains(contact.Other.SceneObject.Layer) && Time.Frame <= lastJumpFrameCount + 1)
            return;

        if (OnCharacterSquashing is not null)
        {
            var depth = characterCollider.Radius - CharacterBody.ToLocal(contact.Point).Length();
            var press = contact.Normal * depth;
            squashingPoints.Add(new SquashingVec(contact.Point - press, contact.Point + press, contact.Normal, 2 * depth));
        }
        if (IsInBarrel)
            return;
        SetLastCollision(contact.Point, contact.Normal, contact.Other);
        OnCollisionEnterOrStay?.Invoke(lastCollision);
    }

    public void OnContactEnd(in Contact contact)
    {
        if (IsPlaying && IsConnectedTo(contact.Other))
            OnCollisionExited?.Invoke(false);
    }

    protected override IEnumerable StartupEx()
    {
        yield return base.StartupEx();
        LoadData();
    }

    protected override void OnLevelReset()
    {
        squashingPoints.Clear();
        OnCollisionExited?.Invoke(true);
        previousVelocity = Vector2.Zero;
    }

    static bool JumpPressed()
    {
        if (Input.WasPressed(Key.J))
            return true;
        if (Input.WasPressed(Key.MouseLeft))
            return !UiEventSystem.IsOverUi(Input.PointerPosition);
        return Input.Touches is [{ Phase: TouchPhase.Began } touch, ..] && !UiEventSystem.IsOverUi(touch.Position);
    }

    void LoadData()
    {
        CharacterBody = RequireComponent<Body>();
        characterCollider = RequireComponent<CircleCollider>();
    }

    void Jump()
    {
        // Looking for a foothold can find spikes, and a dead character must stay dead.
        if (squashing || !IsPlaying)
            return;
        jumpInputGiven = jumpBuffered = false;
        CharacterIngameAnimationStateMachine.State = CharacterVisibilityState.Jumped;
        lastJumpFrameCount = Time.Frame;
        OnJump?.Invoke();
    }

    bool FindValidJumpPoint()
    {
        var reach = characterCollider.Radius + Feel.FootholdReach;
        if (!Physics.CircleCast(CharacterBody.Position, reach, circleCastColliderMask, out var hit))
            return false;
        SetLastCollision(hit.Point, hit.Normal, hit.Collider);

        // Over a cushion the tap waits for the bounce, so that it always adds to it.
        if (lastCollision.colliderLayer == PhysicsLayers.Bouncy)
            return false;
        OnCollisionEnterOrStay?.Invoke(lastCollision);
        return true;
    }

    /// <summary>
    /// A mixed surface has thin triggers along its outline that say which kind lies where. They are looked for from where the
    /// ball was when it touched, because a bounce can carry it out of reach within the step.
    /// </summary>
    void SetLastCollision(Vector2 point, Vector2 normal, Collider collider)
    {
        var layer = collider.SceneObject.Layer;
        var radius = characterCollider.Radius;
        var found = Physics.Raycast(
            point + normal * radius, -normal, radius + SurfaceRayReach, levelObjectSurfaceColliderMask, out var hit);
        if (layer == PhysicsLayers.LevelObjectSurface)
            layer = found ? hit.Collider.SceneObject.Layer : lastCollision.colliderLayer;
        lastCollision = new CollisionInfo(point, found ? hit.Normal : normal, collider.AttachedBody, collider, layer);
    }

    void DetectSquashing()
    {
        var wasSquashing = squashing;
        squashing = squashingPoints.Count > 1 && SquashingVec.TotalDistance(squashingPoints) > Feel.SquashDepth;
        if (squashing || wasSquashing)
            OnCharacterSquashing?.Invoke(squashing ? squashingPoints : null);
        squashingPoints.Clear();
    }

    void DetectHardImpact()
    {
        var drop = previousVelocity.Length() - CharacterBody.Velocity.Length();
        var isCarriedByGoo = ConnectedTo is { colliderLayer: PhysicsLayers.Sticky } held
            && lastFixedFrameConnectedTo?.incomingCollider == held.incomingCollider;
        if (!squashing && drop > hardImpactThreshold && !isCarriedByGoo)
            OnHardImpact?.Invoke(lastCollision, drop);
    }

    void DetectFalling()
    {
        if (ConnectedTo is not null || CharacterBody.Velocity.Y >= fallingYVelocityThreshold)
            fallingFrames = 0;
        else if (fallingFrames < fallingFrameDelay)
            fallingFrames++;
        else
            CharacterIngameAnimationStateMachine.State = CharacterVisibilityState.Falling;
    }
}

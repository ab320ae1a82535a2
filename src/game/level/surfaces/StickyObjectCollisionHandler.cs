/*
 * Pins the character to a sticky surface with a joint that is switched on at landing and off again
 * at a jump, a tear or a level reset. While pinned, each physics step checks the joint's stretch
 * and turns the jump direction with the body. Every release goes through DestroyJoint, which also
 * gives up the claim on the surface.
 */
namespace Glimhop.Levels;

/// <summary>Goo: pins the character where it lands and carries it along. A jump pushes straight off.</summary>
public sealed class StickyObjectCollisionHandler : AbstractCollisionHandler, IPhysicsStep
{
    // A new joint needs a moment to pull tight.
    const int SettleFrames = 2;

    FixedJoint fixedJoint = null!;
    int lastCollisionFrameCount;

    public override SurfaceType Surface => SurfaceType.Sticky;

    /// <summary>The goo tears when circles of this size round the joint's two anchors come apart.</summary>
    public float ExitCircleRadius { get; init; } = Feel.StickyTearDistance / 2;

    bool IsPinned => fixedJoint.Enabled;

    /// <summary>
    /// While pinned this follows a moving surface; otherwise it falls back to the place of the last
    /// contact.
    /// </summary>
    Vector2 AnchorOnSurface => fixedJoint is { Enabled: true, ConnectedBody: { IsAlive: true } surface }
        ? surface.ToWorld(fixedJoint.ConnectedAnchor)
        : LastCollision.position;

    public override void CollisionEnterOrStay(CollisionInfo collision)
    {
        if (!TryClaim(collision))
            return;

        CharacterBody.Velocity = Vector2.Zero;
        // Turns the body's up onto the normal: a floor's normal of 90 degrees gives rotation 0, a
        // normal pointing right gives -90.
        CharacterBody.Rotation = collision.normal.Degrees - 90;
        CharacterBody.Position = collision.position + collision.normal * charPhysics.characterCollider.Radius;
        CharacterPhysics.jumpVector = CharacterBody.Up;
        if (collision.incomingBody is not { } surface)
        {
            Log.Error($"No 2D rigid body found for the sticky surface \"{collision.incomingCollider.SceneObject.Name}\".");
            return;
        }

        // Both anchors mark the same contact point, so the joint starts without stretch. The
        // body's pose must be set before this, as the local anchor depends on it.
        fixedJoint.Anchor = CharacterBody.ToLocal(collision.position);
        fixedJoint.ConnectedAnchor = surface.ToLocal(collision.position);
        fixedJoint.ConnectedBody = surface;
        fixedJoint.Enabled = true;
        lastCollisionFrameCount = Time.Frame;
        Show(CharacterVisibilityState.Sticky);
    }

    // Pinned bodies do not collide, so their contact ends by itself at once. That is no reason to let go.
    public override void CollisionExit(bool force)
    {
        if (force || !IsPinned)
            DestroyJoint();
    }

    public void OnPhysicsStep()
    {
        // A landing in frame 10 is first checked for tearing in frame 13.
        if (!IsPinned || Time.Frame <= lastCollisionFrameCount + SettleFrames)
            return;
        if (Vector2.Distance(CharacterBody.ToWorld(fixedJoint.Anchor), AnchorOnSurface) > 2 * ExitCircleRadius)
        {
            Show(CharacterVisibilityState.Normal);
            DestroyJoint();
            return;
        }
        CharacterPhysics.jumpVector = CharacterBody.Up;
        Show(CharacterVisibilityState.Sticky);
    }

    /// <summary>
    /// The joint is fetched before the base startup subscribes to the contact events, whose
    /// handlers use it.
    /// </summary>
    protected override IEnumerable StartupEx()
    {
        fixedJoint = RequireComponent<FixedJoint>();
        return base.StartupEx();
    }

    protected override void OnLevelReset() => DestroyJoint();

    protected override bool ResponsibleForCollisionHandling(CollisionInfo coll) =>
        PhysicsLayers.AnySticky.Contains(coll.colliderLayer);

    protected override void Jump()
    {
        // Read before base.Jump, whose forced exit switches the joint off and with it the way to
        // the moving anchor.
        var anchor = AnchorOnSurface;
        base.Jump();
        Effects.Spawn(InstantiateOnJump, anchor, CharacterPhysics.jumpVector);
        LevelAnalytic.Jump();
        CharacterBody.AngularVelocity = 0;
        Launch(Vector2.Zero, JumpImpulse);
    }

    void DestroyJoint()
    {
        fixedJoint.Enabled = false;
        // Calls the base version on purpose: the override would come back here without end.
        base.CollisionExit(true);
    }

    void Show(CharacterVisibilityState state)
    {
        if (IsPlaying)
            CharacterIngameAnimationStateMachine.State = state;
    }
}

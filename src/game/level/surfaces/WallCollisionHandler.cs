/*
 * Handles contacts with slide walls. Every accepted contact, new or held, renews the jump
 * direction, presses the character to the wall and brakes its fall; Jump then launches it along
 * that direction.
 */
namespace Glimhop.Levels;

/// <summary>A slide wall: the character clings, slides down slowly, and jumps away and upwards at a fixed angle.</summary>
public sealed class WallCollisionHandler : AbstractCollisionHandler
{
    public override SurfaceType Surface => SurfaceType.Wall;

    public float maxWallSpeed { get; init; } = Feel.WallSlideSpeed;
    public float breakForceMult { get; init; } = Feel.WallBrake;

    /// <summary>In degrees above the horizontal.</summary>
    public float minJumpAngle { get; init; } = Feel.WallJumpAngle;

    /// <summary>Whether a jump starts from rest, which makes every wall jump the same.</summary>
    public bool brakeBeforeJump { get; init; }

    public override void CollisionEnterOrStay(CollisionInfo collision)
    {
        // Tested apart from the claim, because a failed claim may also mean that the wall is
        // already held, and then the slide must go on.
        if (!MayConnect(collision))
            return;
        if (charPhysics.TryConnectToNewCollider(collision))
            CharacterBody.AngularVelocity = 0;
        if (!charPhysics.IsConnectedTo(collision.incomingCollider))
            return;

        CharacterIngameAnimationStateMachine.State = CharacterVisibilityState.Wall;
        // At 60 degrees this gives a rise of 0.87 and a run of 0.5, pointed to the side that the
        // wall faces.
        var (rise, run) = MathF.SinCos(float.DegreesToRadians(minJumpAngle));
        CharacterPhysics.jumpVector = new Vector2(collision.normal.X > 0 ? run : -run, rise);
        CharacterBody.AddForce(-collision.normal * Feel.WallPress);
        Brake();
    }

    protected override bool ResponsibleForCollisionHandling(CollisionInfo coll) =>
        PhysicsLayers.AnySlideWall.Contains(coll.colliderLayer);

    protected override void Jump()
    {
        base.Jump();
        LevelAnalytic.Jump();
        Launch(brakeBeforeJump ? Vector2.Zero : CharacterBody.Velocity, JumpImpulse);
        Effects.Spawn(InstantiateOnJump, LastCollision.position, LastCollision.normal);
    }

    /// <summary>
    /// Acts only on a fall faster than maxWallSpeed. With a limit of 2, a fall at 5, a multiplier
    /// of 3 and a gravity of -10, the factor is -10 - 3 * 3 = -19, which turns the downward
    /// direction into an upward force of 19.
    /// </summary>
    void Brake()
    {
        var velocity = CharacterBody.Velocity;
        var excess = velocity.Length() - maxWallSpeed;
        if (excess > 0 && velocity.Y < 0)
            CharacterBody.AddForce(Vector2.Normalize(velocity) * (Physics.Gravity.Y - excess * breakForceMult));
    }
}

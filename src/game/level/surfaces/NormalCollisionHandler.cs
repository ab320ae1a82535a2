namespace Glimhop.Levels;

/// <summary>
/// Plain ground: the character rolls, and a jump pushes along the normal while keeping its speed along the surface.
/// </summary>
public class NormalCollisionHandler : AbstractCollisionHandler
{
    public override SurfaceType Surface => SurfaceType.Normal;

    public override void CollisionEnterOrStay(CollisionInfo collision)
    {
        TryClaim(collision);
        if (!charPhysics.IsConnectedTo(collision.incomingCollider))
            return;
        CharacterIngameAnimationStateMachine.State = CharacterVisibilityState.Normal;
        CharacterPhysics.jumpVector = collision.normal;

        // A tap that came just too early jumps in the very step of the landing.
        charPhysics.EvaluateInput();
    }

    protected override bool ResponsibleForCollisionHandling(CollisionInfo coll) =>
        PhysicsLayers.AnyNormal.Contains(coll.colliderLayer);

    protected override void Jump()
    {
        base.Jump();
        LevelAnalytic.Jump();
        var away = CharacterPhysics.jumpVector.Normalized;
        var speedIntoSurface = MathF.Min(0, Vector2.Dot(CharacterBody.Velocity, away));
        Launch(CharacterBody.Velocity - away * speedIntoSurface, JumpImpulse);
        Effects.Spawn(InstantiateOnJump, LastCollision.position, LastCollision.normal);
    }
}

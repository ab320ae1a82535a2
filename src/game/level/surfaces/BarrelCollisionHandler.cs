/*
 * Holds the character at a barrel's centre from the first contact until a jump or a forced exit.
 * The claim makes the body kinematic, each physics step moves it along with the barrel, and
 * CollisionExit gives it back to the physics. Jump then fires it along the barrel's aim.
 */
namespace Glimhop.Levels;

/// <summary>A barrel that swallows the character, carries it, and fires it along its axis at the next tap.</summary>
public class BarrelCollisionHandler : AbstractCollisionHandler, IPhysicsStep
{
    Barrel? currentBarrel;

    public override SurfaceType Surface => SurfaceType.Barrel;

    protected virtual Barrel.BarrelType HandledType => Barrel.BarrelType.TRIGGER;

    public override void CollisionEnterOrStay(CollisionInfo collision)
    {
        // Succeeds only for a new claim, so the capture runs once. Later contacts with the same
        // barrel go on below and keep the aim up to date while it turns.
        if (TryClaim(collision))
        {
            currentBarrel = collision.incomingCollider.SceneObject.RequireComponent<Barrel>();
            CharacterBody.IsKinematic = true;
            collision.incomingCollider.IsTrigger = true;
            CharacterBody.Position = currentBarrel.Centre;
        }
        if (currentBarrel is null || !charPhysics.IsConnectedTo(collision.incomingCollider))
            return;
        CharacterIngameAnimationStateMachine.State = CharacterVisibilityState.Barrel;
        CharacterPhysics.jumpVector = currentBarrel.Aim;
    }

    public void OnPhysicsStep()
    {
        if (currentBarrel is { IsAlive: true })
            CharacterBody.MoveTo(currentBarrel.Centre);
    }

    /// <summary>A barrel that vanishes drops its load, or the character would hang in the air for good.</summary>
    public override void CollisionExit(bool force)
    {
        base.CollisionExit(force);
        if (currentBarrel is not null && IsPlaying)
        {
            CharacterBody.IsKinematic = false;
            CharacterIngameAnimationStateMachine.State = CharacterVisibilityState.Jumped;
        }
        currentBarrel = null;
    }

    protected override void OnLevelReset() => currentBarrel = null;

    /// <summary>
    /// An object on the barrel layer without a Barrel gives null here, which equals no type, and so
    /// is refused.
    /// </summary>
    protected override bool ResponsibleForCollisionHandling(CollisionInfo coll) =>
        coll.colliderLayer == PhysicsLayers.Barrel
            && coll.incomingCollider.SceneObject.GetComponent<Barrel>()?.barrelType == HandledType;

    protected override void Jump()
    {
        // base.Jump runs CollisionExit, which clears currentBarrel, so the barrel is remembered
        // first. That exit also ends the kinematic state, without which the impulse below would
        // not move the body.
        var barrel = currentBarrel;
        base.Jump();
        if (barrel is null)
            return;

        // The barrel may have turned since the last contact, so the aim is read again.
        CharacterPhysics.jumpVector = barrel.Aim;
        if (barrel.barrelType == Barrel.BarrelType.TRIGGER)
            LevelAnalytic.BarrelShoot();
        CharacterBody.Position = barrel.Centre;
        Launch(CharacterBody.Velocity, barrel.Aim * barrel.barrelShootStrength);
        Effects.Spawn(InstantiateOnJump, barrel.Centre, barrel.Aim);
    }
}

namespace Glimhop.Levels;

/// <summary>A barrel that fires the character in the same step in which it catches it.</summary>
public sealed class InstantBarrelCollisionHandler : BarrelCollisionHandler
{
    public override SurfaceType Surface => SurfaceType.InstantBarrel;

    protected override Barrel.BarrelType HandledType => Barrel.BarrelType.INSTANT;

    public override void CollisionEnterOrStay(CollisionInfo collision)
    {
        base.CollisionEnterOrStay(collision);
        if (charPhysics.IsConnectedTo(collision.incomingCollider))
            Jump();
    }
}

namespace Glimhop.Levels;

/// <summary>A cushion. Its collider does the bouncing; a jump works as on plain ground, and so adds to the rebound.</summary>
public sealed class BouncyCollisionHandler : NormalCollisionHandler
{
    public override SurfaceType Surface => SurfaceType.Bouncy;

    protected override bool ResponsibleForCollisionHandling(CollisionInfo coll) => coll.colliderLayer == PhysicsLayers.Bouncy;
}

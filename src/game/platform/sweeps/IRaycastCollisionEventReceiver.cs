namespace Glimhop.Platform;

/// <summary>Decides about each hit that the <see cref="RaycastCollisionDetection"/> on its object finds.</summary>
public interface IRaycastCollisionEventReceiver
{
    RaycastCollisionResult OnRaycastCollision(RaycastCollisionInfo info);
}

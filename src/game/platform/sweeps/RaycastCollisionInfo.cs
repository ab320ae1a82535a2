namespace Glimhop.Platform;

/// <summary>One hit of a swept body: what it touches where, where the body is then, and at what physics time.</summary>
public sealed record RaycastCollisionInfo(
    Collider3D collider, Vector3 impactPoint, Vector3 impactNormal, Vector3 positionAtImpactTime, float impactTime);

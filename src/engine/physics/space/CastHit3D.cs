namespace Glimhop.Engine;

/// <summary>Where a cast touches a collider, after how long a way. The normal points out of the collider.</summary>
public readonly record struct CastHit3D(Collider3D Collider, Vector3 Point, Vector3 Normal, float Distance);

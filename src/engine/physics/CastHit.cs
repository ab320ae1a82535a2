namespace Glimhop.Engine;

/// <summary>What a ray or circle cast found. The normal points out of the collider, towards the cast.</summary>
public readonly record struct CastHit(Collider Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    public Body? Body => Collider.AttachedBody;
}

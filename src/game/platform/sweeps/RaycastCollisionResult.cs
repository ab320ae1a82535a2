namespace Glimhop.Platform;

/// <summary>What a swept body is to do about a hit.</summary>
public enum RaycastCollisionResult
{
    Undefined,
    NoCollision,
    DoNotMoveFurther,
    PassThrough,
    Bounce,
}

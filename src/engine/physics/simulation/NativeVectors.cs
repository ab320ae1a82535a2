using NativeVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Glimhop.Engine;

/// <summary>Converts between our vectors and the physics library's.</summary>
static class NativeVectors
{
    public static NativeVector ToNative(this Vector2 v) => new(v.X, v.Y);

    public static Vector2 ToEngine(this NativeVector v) => new(v.X, v.Y);
}

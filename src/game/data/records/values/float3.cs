/*
 * Stores three floats as a class, so an absent vector can be null.
 */
namespace Glimhop.Data.ModelDataTypes;

/// <summary>A stored 3D vector.</summary>
public sealed class float3
{
    public float x;
    public float y;
    public float z;

    /// <summary>
    /// Reads the fields directly, so a null vector throws: check optional ones before converting.
    /// </summary>
    public static implicit operator Vector3(float3 stored) => new(stored.x, stored.y, stored.z);

    public static explicit operator float3(Vector3 vector) => new() { x = vector.X, y = vector.Y, z = vector.Z };
}

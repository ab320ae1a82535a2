namespace Glimhop.Platform;

/// <summary>Compares rotations component by component.</summary>
public static class QuaternionHelper
{
    public static bool Approximates(Quaternion a, Quaternion b) => Vector4Helper.Approximates(a.AsVector4(), b.AsVector4());
}

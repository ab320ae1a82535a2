namespace Glimhop.Platform;

/// <summary>Compares colours channel by channel.</summary>
public static class ColorHelper
{
    public static bool Approximates(Color a, Color b) => Vector4Helper.Approximates(a.ToVector(), b.ToVector());
}

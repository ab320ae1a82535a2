/*
 * Offers stateless helpers, of which Ceil, Floor and Round share RoundToMultiple and differ only
 * in the rounding function.
 */
using System.Globalization;

namespace Glimhop.Platform;

/// <summary>Ranges, rounding and wrapping of single numbers.</summary>
public static class NumberHelper
{
    public static bool IsInsideRange<T>(T value, T lower, T upper) where T : INumber<T> => lower <= value && value <= upper;

    /// <summary>
    /// The decimal sign is a point on every system; null or unreadable text gives the fallback.
    /// </summary>
    public static float Parse(string? value, float fallback) =>
        float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out float parsed) ? parsed : fallback;

    public static float RoundToMultiple(float f, Func<float, float> function, float interval) => function(f / interval) * interval;

    /// <summary>
    /// Goes towards positive infinity: -7 with interval 5 gives -5, where Floor gives -10.
    /// </summary>
    public static float Ceil(float f, float interval) => RoundToMultiple(f, MathF.Ceiling, interval);

    public static float Floor(float f, float interval) => RoundToMultiple(f, MathF.Floor, interval);

    /// <summary>Halves go to the even multiple.</summary>
    public static float Round(float f, float interval) => RoundToMultiple(f, MathF.Round, interval);

    public static bool IsEven(int i) => int.IsEvenInteger(i);

    public static bool IsOdd(int i) => int.IsOddInteger(i);

    /// <summary>
    /// Adding length repairs a negative remainder: -1 with length 5 gives 4. A length of 0 throws.
    /// </summary>
    public static int WrapIndex(int index, int length) => (index % length + length) % length;
}

/*
 * Replaces a number by a point of a logarithmic or linear grid, or by the range between two
 * neighbouring points as text. Both grids work alike: find the position in segments, take the
 * point below or above it, and convert back.
 */
using static System.FormattableString;

namespace Glimhop.Services;

// Services that count each distinct value get amounts as one of a few ranges.
public sealed partial class Tracker
{
    /// <summary>Keeps the top grid point from rounding up past the maximum.</summary>
    private const float JustBelowOne = 0.999999f;

    public static int DiscreteLogarithmicDistribution(int v, int vMax, int nrSegments, bool roundUp = false)
    {
        if (v >= vMax)
            return vMax;
        // Zero and negative numbers have no logarithm, so they must not reach the lines below.
        if (v <= 0)
            return 0;

        var span = MathF.Log(vMax * JustBelowOne);
        // For 100 with vMax 10,000,000 and 30 segments the position is 8.57: point 8 gives 74, and
        // point 9, with roundUp, gives 126.
        return (int)MathF.Ceiling(MathF.Exp(span * GridPoint(nrSegments * MathF.Log(v) / span, roundUp) / nrSegments));
    }

    public static string DiscreteLogarithmicDistributionRange(int v, int vMax, int nrSegments) =>
        RangeText(v, 0, vMax, roundUp => DiscreteLogarithmicDistribution(v, vMax, nrSegments, roundUp));

    public static int DiscreteLinearDistribution(int v, int vMin, int vMax, int nrSegments, bool roundUp = false)
    {
        if (v > vMax)
            return vMax;
        if (v < vMin)
            return vMin;

        // For 37 between 0 and 100 in 10 segments, the step is 10 and the position 3.7, which
        // gives 30, or 40 with roundUp.
        var step = (float)(vMax - vMin) / nrSegments;
        return vMin + (int)MathF.Round(step * GridPoint((v - vMin) / step, roundUp));
    }

    public static string DiscreteLinearDistributionRange(int v, int vMin, int vMax, int nrSegments) =>
        RangeText(v, vMin, vMax, roundUp => DiscreteLinearDistribution(v, vMin, vMax, nrSegments, roundUp));

    private static float GridPoint(float position, bool roundUp) => MathF.Floor(position) + (roundUp ? 1 : 0);

    private static string RangeText(int v, int vMin, int vMax, Func<bool, int> grid)
    {
        if (v >= vMax)
            return Invariant($">={vMax}");
        if (v < vMin)
            return Invariant($"<{vMin}");

        // The range ends one below the next point, so that neighbouring ranges do not overlap;
        // where that leaves one number, it stands alone.
        var (low, high) = (grid(false), grid(true) - 1);
        return low < high ? Invariant($"{low}-{high}") : Invariant($"{low}");
    }
}

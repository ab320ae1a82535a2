namespace Glimhop.Economy;

/// <summary>What it costs to finish a feeding at once: a curve from glims to coins, rounded up.</summary>
public static class SpeedUpPrices
{
    public static int For(int glims, IReadOnlyList<GlimPremiumCurveConfigEntry> curve)
    {
        if (glims <= 0)
            return 1;

        for (var i = 1; i < curve.Count; i++)
        {
            var (from, to) = (curve[i - 1], curve[i]);
            if (glims < from.glims || glims > to.glims)
                continue;

            var along = to.glims == from.glims ? 0 : (float)(glims - from.glims) / (to.glims - from.glims);
            return (int)MathF.Ceiling(from.premium + (to.premium - from.premium) * along);
        }

        Log.Error("Level up remaining glims higher than defined in \"GlimPremium\" table!");
        return curve[^1].premium;
    }
}

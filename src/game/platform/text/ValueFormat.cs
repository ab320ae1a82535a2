namespace Glimhop.Platform;

/// <summary>The game's number format: one "." before the last three digits above 1000, and "," before the decimals.</summary>
internal static class ValueFormat
{
    private const int Thousand = 1000;

    /// <summary>Writes up to <paramref name="decimals"/> decimals, and at least <paramref name="forcedDecimals"/>.</summary>
    public static GarbageFreeStringBuilder AppendValue(
        this GarbageFreeStringBuilder text, double value, int decimals, int forcedDecimals)
    {
        decimals = Math.Max(decimals, 0);
        var scaled = (int)Math.Floor(value * Math.Pow(10, decimals));
        for (; decimals > Math.Max(forcedDecimals, 0) && scaled % 10 == 0; decimals--)
            scaled /= 10;

        var (whole, fraction) = Math.DivRem(scaled, (int)Math.Pow(10, decimals));
        if (whole == 0 && fraction < 0)
            text.Append('-');
        if (whole > Thousand)
            text.Append(whole / Thousand).Append('.').Append(whole % Thousand, 3);
        else
            text.Append(whole);
        return decimals > 0 ? text.Append(',').Append(Math.Abs(fraction), decimals) : text;
    }
}

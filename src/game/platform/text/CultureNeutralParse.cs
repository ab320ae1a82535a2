using System.Globalization;

namespace Glimhop.Platform;

/// <summary>Parses numbers the same way whatever the player's language is.</summary>
public static class CultureNeutralParse
{
    // Group separators are refused: "1,5" would otherwise be read as 15.
    private const NumberStyles Decimal = NumberStyles.Float;

    private static readonly CultureInfo culture = CultureInfo.InvariantCulture;

    public static float Float(string str) => float.Parse(str, Decimal, culture);

    public static double Double(string str) => double.Parse(str, Decimal, culture);

    public static int Int(string str) => int.Parse(str, culture);
}

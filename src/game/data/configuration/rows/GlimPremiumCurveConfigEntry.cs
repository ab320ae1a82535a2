namespace Glimhop.Data;

/// <summary>A point of the curve that prices a feeding's speed-up: the coins for so many undigested glims.</summary>
public sealed class GlimPremiumCurveConfigEntry(CsvReader reader)
{
    public readonly int glims = reader.GetInt("Glims");
    public readonly int premium = reader.GetInt("Premium");
}

namespace Glimhop.Data;

/// <summary>A row of the package table.</summary>
public sealed class LevelPackageConfigEntry(CsvReader reader)
{
    public readonly string name = reader.GetField("name");

    /// <summary>The packages that open this one; null when it is open from the start.</summary>
    public readonly string[]? prePackages = reader.GetList("prePackages") is { Length: > 0 } names ? names : null;
}

namespace Glimhop.Data;

/// <summary>A row of the level table: where a target lies on the map, and what opens it.</summary>
public abstract class TargetConfigEntry(CsvReader reader)
{
    public readonly string name = reader.GetField("Name");

    /// <summary>The shift along the map path, in node spacings.</summary>
    public readonly float distanceBias = reader.SafeTryGetField("Bias", out float bias) ? Math.Clamp(bias, -1f, 1f) : 0f;
    public readonly string pathName = reader.GetField("Spline");
    public readonly string levelPackage = reader.GetField("LevelPackage");
    public readonly string[] preLevels = reader.GetList("PreLevels");

    public abstract TargetInfo.TargetType GetTargetType();
}

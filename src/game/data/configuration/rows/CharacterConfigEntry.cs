namespace Glimhop.Data;

/// <summary>A row of the character table.</summary>
public sealed class CharacterConfigEntry(CsvReader reader)
{
    public readonly int id = reader.GetInt("id");
    public readonly bool initiallyUnlocked = reader.SafeTryGetField("initiallyUnlocked", out bool unlocked) && unlocked;

    /// <summary>Step i leads from level i to level i + 1.</summary>
    public readonly List<CharacterLevelUpInfo> levelInfo = [];
}

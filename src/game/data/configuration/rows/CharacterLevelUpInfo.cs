namespace Glimhop.Data;

/// <summary>One level step of a character: the glims to feed, and how long it takes to digest them all.</summary>
public sealed class CharacterLevelUpInfo(CsvReader reader)
{
    public readonly int glims = reader.GetInt("glims");
    public readonly int timeInSec = reader.GetInt("timeInSec");
}

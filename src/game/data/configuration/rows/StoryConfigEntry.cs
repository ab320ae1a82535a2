namespace Glimhop.Data;

/// <summary>A story screen's row of the level table.</summary>
public sealed class StoryConfigEntry(CsvReader reader) : TargetConfigEntry(reader)
{
    public override TargetInfo.TargetType GetTargetType() => TargetInfo.TargetType.STORY;
}

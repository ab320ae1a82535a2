namespace Glimhop.Data;

/// <summary>A trophy barrier's row of the level table.</summary>
public sealed class BarrierConfigEntry(CsvReader reader) : TargetConfigEntry(reader)
{
    public readonly int trophyCost = reader.GetInt("TrophyCost");

    public override TargetInfo.TargetType GetTargetType() => TargetInfo.TargetType.BARRIER;
}

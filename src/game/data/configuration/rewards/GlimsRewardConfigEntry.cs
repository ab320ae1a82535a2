/*
 * Carries a number of glims, passed in directly or taken from the row's parameter cell, with 0 for
 * unreadable text.
 */
namespace Glimhop.Data;

/// <summary>A reward of glims.</summary>
public sealed class GlimsRewardConfigEntry(string? id, int amount) : RewardConfigEntry(id)
{
    public readonly int amount = amount;

    public GlimsRewardConfigEntry(CsvReader reader) : this(reader.FindField(IdColumn), reader.FindInt(ParameterColumn))
    {
    }

    public override Reward.RewardType GetRewardType() => Reward.RewardType.Glims;
}

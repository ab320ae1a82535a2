/*
 * Holds a coin amount given in code or read from a reward row, where a missing or unreadable
 * parameter becomes 0.
 */
namespace Glimhop.Data;

/// <summary>A reward of coins.</summary>
public sealed class CoinsRewardConfigEntry(string? id, int amount) : RewardConfigEntry(id)
{
    public readonly int amount = amount;

    public CoinsRewardConfigEntry(CsvReader reader) : this(reader.FindField(IdColumn), reader.FindInt(ParameterColumn))
    {
    }

    public override Reward.RewardType GetRewardType() => Reward.RewardType.Coins;
}

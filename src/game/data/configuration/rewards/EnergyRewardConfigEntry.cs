namespace Glimhop.Data;

/// <summary>A reward of energy. Refills and videos make these in code; the reward table holds none.</summary>
public sealed class EnergyRewardConfigEntry(string? id, int amount) : RewardConfigEntry(id)
{
    public readonly int amount = amount;

    public override Reward.RewardType GetRewardType() => Reward.RewardType.Energy;
}

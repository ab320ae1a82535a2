namespace Glimhop.Data;

/// <summary>A reward's definition: a row of the reward table, or one made in code.</summary>
public abstract class RewardConfigEntry(string? id)
{
    protected const string IdColumn = "ID";
    protected const string ParameterColumn = "Params";

    public readonly string? id = id;

    public abstract Reward.RewardType GetRewardType();
}

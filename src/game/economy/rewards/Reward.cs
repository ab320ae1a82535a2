namespace Glimhop.Economy;

/// <summary>Something the player can be given. Two rewards are the same only when they are the same object.</summary>
public sealed class Reward(RewardConfigEntry config) : DependencyObject
{
    public enum RewardType
    {
        PuzzleTile,
        Character,
        Coins,
        Glims,
        Energy,
    }

    /// <summary>The id of a reward that is made in code and has no row in the table.</summary>
    public const string NoTableId = "-1";

    public readonly RewardConfigEntry config = config;

    public Reward(Reward other) : this(other.config)
    {
    }

    public string? ID => config.id;

    public RewardType GetRewardType() => config.GetRewardType();

    public void Collect(RewardContainerType container, GameTracker.ResourceLocation location) =>
        RewardManager.instance.CollectReward(this, container, location);
}

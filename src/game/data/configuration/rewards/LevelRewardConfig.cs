namespace Glimhop.Data;

/// <summary>A reward that lies in a level. The pickup there and the saved record both know it by its place id.</summary>
public sealed class LevelRewardConfig(int rewardIdInLevel, string rewardId) : RewardConfig(rewardId)
{
    public readonly int rewardIdInLevel = rewardIdInLevel;
}

namespace Glimhop.Data;

/// <summary>A reference to a reward by its id. It is resolved on first use and then stays one object.</summary>
public class RewardConfig(string rewardId)
{
    public readonly string rewardId = rewardId;
    private Reward? _reward;

    public bool rewardLoaded => _reward is not null;

    public Reward Reward => _reward ?? LoadReward();

    public Reward LoadReward() => _reward = RewardManager.instance.GetReward(rewardId);
}

namespace Glimhop.Economy;

/// <summary>The view that shows rewards of one type.</summary>
public sealed record RewardViewTemplate(Reward.RewardType rewardType, Template template);

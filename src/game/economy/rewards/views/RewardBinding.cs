namespace Glimhop.Economy;

/// <summary>A plain observable holder of a reward.</summary>
public sealed class RewardBinding : DependencyObject
{
    public Reward? rewardData;
}

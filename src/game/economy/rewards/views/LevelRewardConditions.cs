namespace Glimhop.Economy;

/// <summary>Shows for a level that holds any reward.</summary>
public sealed class DoesLevelHaveRewardsDefinedVisibility : BoundVisibility<LevelInfo>
{
    protected override bool Holds(LevelInfo level) => level.GetRewardCount() > 0;
}

/// <summary>Shows for a level in which no reward is left to find.</summary>
public sealed class AllLevelRewardsGatheredVisibility : BoundVisibility<LevelInfo>
{
    protected override bool Holds(LevelInfo level) => level.GetUngatheredRewardCount() == 0;
}

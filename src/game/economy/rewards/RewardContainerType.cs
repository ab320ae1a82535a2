namespace Glimhop.Economy;

/// <summary>The setting in which the reward window presents a reward.</summary>
public enum RewardContainerType
{
    Puzzle,
    Ingame,
    Facebook,
    MapTreasure,
    RewardedVids,
}

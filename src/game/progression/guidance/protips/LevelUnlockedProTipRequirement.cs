namespace Glimhop.Progression;

/// <summary>Holds while the furthest level that the player has reached lies in a range.</summary>
public sealed class LevelUnlockedProTipRequirement : AProTipRequirement
{
    private const int Unbounded = -1;

    public int minLevel = Unbounded;
    public int maxLevel = Unbounded;

    private StatisticsProfile statisticsProfile = null!;

    public override bool isRequirementMet() => (minLevel == Unbounded || MinLevel()) && (maxLevel == Unbounded || MaxLevel());

    /// <summary>The level after the highest one that was won.</summary>
    public int getHighestSucceededLevel() => statisticsProfile.highestSucceededLevel + 1;

    public bool MinLevel() => getHighestSucceededLevel() >= minLevel;

    public bool MaxLevel() => getHighestSucceededLevel() <= maxLevel;

    public bool MinAndMaxLevel() => MinLevel() && MaxLevel();

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out statisticsProfile));
}

namespace Glimhop.Progression;

/// <summary>Holds while the furthest level that the player has reached lies in a range.</summary>
public sealed class LevelUnlockedProTipRequirement : AProTipRequirement
{
    private const int Unbounded = -1;
    private const int NotTested = int.MinValue;

    public int minLevel = Unbounded;
    public int maxLevel = Unbounded;

    private StatisticsProfile statisticsProfile = null!;
    private int testedLevel = NotTested;

    public override bool isRequirementMet() => (minLevel == Unbounded || MinLevel()) && (maxLevel == Unbounded || MaxLevel());

    /// <summary>The level after the highest one that was won.</summary>
    public int getHighestSucceededLevel() => statisticsProfile.highestSucceededLevel + 1;

    public bool MinLevel() => getHighestSucceededLevel() >= minLevel;

    public bool MaxLevel() => getHighestSucceededLevel() <= maxLevel;

    public bool MinAndMaxLevel() => MinLevel() && MaxLevel();

    // The statistics change with every jump and every moment in the air; only a new furthest level is news.
    // Were each change reported, the region's pro-tips would pile up for as long as the ball flies.
    protected override bool IsNews()
    {
        var level = getHighestSucceededLevel();
        var isNews = level != testedLevel;
        testedLevel = level;
        return isNews;
    }

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out statisticsProfile));
}

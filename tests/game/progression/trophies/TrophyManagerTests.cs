namespace Glimhop.Tests;

public sealed class TrophyManagerTests : ModelTest
{
    [Fact]
    public void Totals_count_each_class_over_every_level()
    {
        Collect("first", 1, 3);
        Collect("second", 1, 2, 3, 4);
        var manager = TrophyManager.instance;

        Assert.Equal(
            (5, 1, 6, 0),
            (manager.getTotalCollectedTrophiesCount(ATrophy.TrophyClass.Normal),
                manager.getTotalCollectedTrophiesCount(ATrophy.TrophyClass.Special),
                manager.getTotalCollectedTrophiesCount(ATrophy.TrophyClass.Normal, ATrophy.TrophyClass.Special),
                manager.getTotalCollectedTrophiesCount(ATrophy.TrophyClass.Undefined)));
    }

    private static void Collect(string level, params int[] trophyIds)
    {
        foreach (var id in trophyIds)
            TargetProfile.instance.SetTrophyCollected(Level(level), new FinishTrophy(id));
    }
}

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

    [Fact]
    public void A_trophy_binding_follows_its_level_and_holds_nothing_without_one()
    {
        var level = new RootBinding<LevelInfo>();
        var trophy = new TrophyRootBinding { trophyId = 1 };
        Place(level, new SceneObject("Trophy", trophy));
        List<int?> published = [];
        foreach (var name in (string?[])["first", null, "first", "second"])
        {
            level.Set(name is null ? null : Level(name));
            Host.RunFrames();
            published.Add(trophy.Data?.Id);
        }

        // No level, and a level with nothing in the slot, leave no trophy of the level before behind.
        Assert.Equal([1, null, 1, null], published);
    }

    private static void Collect(string level, params int[] trophyIds)
    {
        foreach (var id in trophyIds)
            TargetProfile.instance.SetTrophyCollected(Level(level), new FinishTrophy(id));
    }
}

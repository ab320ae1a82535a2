/*
 * Checks trophies on the model alone, without playing: totals are summed from collected ids, and a
 * binding is watched frame by frame while its level changes.
 */
namespace Glimhop.Tests;

public sealed class TrophyManagerTests : ModelTest
{
    [Fact]
    public void Totals_count_each_class_over_every_level()
    {
        Collect("first", 1, 3);
        Collect("second", 1, 2, 3, 4);
        var manager = TrophyManager.instance;

        // Ids 1 to 3 count as normal and 4 as special: two from the first level and three from the
        // second make 5, the special one makes 6 together, and an undefined class matches nothing.
        Assert.Equal(
            (5, 1, 6, 0),
            (manager.getTotalCollectedTrophiesCount(ATrophy.TrophyClass.Normal),
                manager.getTotalCollectedTrophiesCount(ATrophy.TrophyClass.Special),
                manager.getTotalCollectedTrophiesCount(ATrophy.TrophyClass.Normal, ATrophy.TrophyClass.Special),
                manager.getTotalCollectedTrophiesCount(ATrophy.TrophyClass.Undefined)));
    }

    [Fact]
    public void A_trophy_binding_follows_its_level_and_keeps_its_trophy_while_there_is_none()
    {
        var level = new RootBinding<LevelInfo>();
        var trophy = new TrophyRootBinding { trophyId = 1 };
        Place(level, new SceneObject("Trophy", trophy));
        List<int?> published = [];
        foreach (var name in (string?[])["first", null, "first", "second"])
        {
            level.Set(name is null ? null : Level(name));
            // The binding must get its frames before Data is read, or the previous level's trophy
            // would be recorded.
            Host.RunFrames();
            published.Add(trophy.Data?.Id);
        }

        // Losing the level leaves the views as they were; a level with nothing in the slot empties them.
        Assert.Equal([1, 1, 1, null], published);
    }

    private static void Collect(string level, params int[] trophyIds)
    {
        foreach (var id in trophyIds)
            TargetProfile.instance.SetTrophyCollected(Level(level), new FinishTrophy(id));
    }
}

/*
 * Plays the real levels through a simulated player: the whole campaign by its routes, one route
 * that must fail, and random tapping in each level. The outcome of a run decides the test, and its
 * summary or the campaign's output explains a failure.
 */
namespace Glimhop.Tests;

public sealed class CampaignTests : GameTest
{
    /// <summary>
    /// One test case for each level file, so a new file is covered without a change here.
    /// </summary>
    public static TheoryData<string> Levels =>
        [.. Directory.GetFiles(Repository.LevelFolder, "*.yaml").Select(file => Path.GetFileNameWithoutExtension(file))];

    /// <summary>The map is played as far as it has levels.</summary>
    private static string LastBuilt => LevelPackages.instance.Targets
        .TakeWhile(target => target is not LevelInfo || File.Exists(Path.Combine(Repository.LevelFolder, $"{target.name}.yaml")))
        .Last().name;

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_new_player_wins_every_level_by_tapping_alone(int framesLate)
    {
        var output = new StringWriter();
        // The message is built after Play has returned, so it holds the full log.
        Assert.True(new Campaign(new Player(Game), output, framesLate).Play(LastBuilt), output.ToString());
    }

    [Fact]
    public void A_route_that_dies_is_reported_with_the_tap_that_never_came()
    {
        var level = PreparedSave.StartBefore(Game, "wood_1");
        var run = new Player(Game).Play(level, Route.Parse("wrong:\n sticky x>3 *2  # there is no goo here")[0]);

        Assert.Equal((Outcome.Died, false), (run.Outcome, level.IsTargetDone()));
        Assert.Contains("tap 1 never came: sticky x>3", run.Summary);
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Blind_tapping_never_gets_the_ball_out_of_the_rooms(string name)
    {
        var (level, player) = (PreparedSave.StartBefore(Game, name), new Player(Game));
        // Fixed seeds make a failure repeatable. Dying is fine here; only leaving the rooms fails.
        foreach (var seed in Enumerable.Range(1, 3))
        {
            var run = player.Play(level, Route.Random(seed));
            Assert.True(run.Outcome != Outcome.LeftTheRooms, run.Summary);
            player.LeaveLevel();
        }
    }
}

/*
 * Loads the configuration from small hand-written tables and checks which rows come out, what is
 * logged and which lookup throws. A test hands Start an action that swaps some of the shipped
 * tables; Start then places the configuration in the scene and runs two frames, after which the
 * parsed lists can be read. Tables that a test leaves alone keep their shipped content. The last
 * test swaps nothing and checks the shipped tables against one another.
 */
using Glimhop.Scenes;

namespace Glimhop.Tests;

public class ConfigurationTests : EngineTest
{
    private const string TableFailed = "Could not load configuration! Reason: ";

    private const string LevelColumns = "Type,Name,Bias,Spline,LevelPackage,PreLevels,TrophyCost,Glims,EnergyCosts,"
        + "Trophy0,TParam0,Trophy1,TParam1,Trophy2,TParam2,Trophy3,TParam3,Rewards\n";

    [Theory]
    [MemberData(nameof(SystemCulture.Awkward), MemberType = typeof(SystemCulture))]
    public void Rows_read_the_same_in_every_culture(string culture)
    {
        using var system = new SystemCulture(culture);

        var configuration = Start(tables =>
        {
            // A blank type reads as a level and "sToRy" as a story. The bias takes "-50%" as -0.5
            // and "0,25" as 0.25, holds 3 down to 1 and turns "x" into 0. The blank line and the
            // level without a name give no entry, and type 7 is logged and dropped, which leaves
            // four rows. In the rewards of the first row, read in pairs, "x;lost" and the unpaired
            // 3 are dropped.
            tables.levelConfigurationsFile = Table("\uFEFF" + LevelColumns + """
                ,one,-50%,a,Core,,, 12 ,1;2,FINISH,0,TIME,12.34,time,0,GLIMSINTIME,-1;0.5,1;bonusA;x;lost;2;bonusB;3
                barrier,gate,"0,25",a,Core,one;neu,7,,,,,,,,,,,

                sToRy,"tale, told",3,a,Core,gate,,,,,,,,,,,,
                LEVEL,neu,x,a,Core,,,,,,,,,,,,,
                LEVEL,,,,,,,,,,,,,,,,,
                7,odd,,,,,,,,,,,,,,,,
                """);
            tables.rewardsConfigFile =
                Table("ID,Type,Params\r\na,PUZZLETILE,p;4;x\r\nb,coins,?\r\nc,Energy,1\r\nd,?,1\r\ne,GLIMS,5");
        });

        ExpectProblem("There went something wrong loading a reward of level one");
        Assert.Equal(
            [("one", -0.5f), ("gate", 0.25f), ("tale, told", 1f), ("neu", 0f)],
            configuration.levelConfigurations.Select(row => (row.name, row.distanceBias)));
        var level = Assert.IsType<LevelConfigEntry>(configuration.levelConfigurations[0]);
        Assert.Equal(12, level.glims);
        Assert.Equal([1, 2], level.energyCosts);
        Assert.Empty(level.preLevels);
        // Trophy kinds, unlike row types, depend on case: "time" leaves null in the third slot,
        // and the fourth trophy keeps its place.
        Assert.Equal([1, 2, null, 4], level.levelTrophies.Select(trophy => trophy?.Id));
        Assert.Equal("12.34s", Assert.IsType<TimeTrophy>(level.levelTrophies[1]).getTrophyTarget(0));
        Assert.Equal("0.50s", Assert.IsType<GlimsInTimeTrophy>(level.levelTrophies[3]).getTrophyTarget(1));
        Assert.Equal(
            [(1, "bonusA"), (2, "bonusB")],
            level.levelRewards.Select(reward => (reward.rewardIdInLevel, reward.rewardId)));
        Assert.Equal(7, Assert.IsType<BarrierConfigEntry>(configuration.levelConfigurations[1]).trophyCost);
        Assert.IsType<StoryConfigEntry>(configuration.levelConfigurations[2]);
        // Five rows give three entries: the surplus "x" of the tile is ignored, the unreadable
        // coin amount becomes 0, and the kinds "Energy" and "?" yield nothing.
        Assert.True(configuration.rewardConfigurations is
        [
            PuzzleTileRewardConfigEntry { id: "a", puzzleName: "p", tileId: 4 },
            CoinsRewardConfigEntry { amount: 0 },
            GlimsRewardConfigEntry { amount: 5 },
        ]);
        Assert.Contains(Host.Logged, entry => entry.Text == "Invalid Reward Type definedEnergy");
        Assert.Contains(Host.Logged, entry => entry.Text == "Invalid target type defined 7");
    }

    /// <summary>
    /// The text begins at the EnergyCosts column. The rows fail, in turn, on a blank parameter in
    /// the third slot, a single number for GLIMSINJUMPS, a decimal comma in a time, a cost list
    /// that ends in a semicolon, and a row that stops after its first trophy.
    /// </summary>
    [Theory]
    [InlineData("1,FINISH,0,,0,,,,0,")] // an empty slot needs a number too
    [InlineData("1,GLIMSINJUMPS,5,,0,,0,,0,")]
    [InlineData("1,TIME,\"1,5\",,0,,0,,0,")]
    [InlineData("1;,FINISH,0,,0,,0,,0,")]
    [InlineData("1,FINISH,0")]
    public void A_bad_row_ends_its_own_table_only(string costsAndTrophies)
    {
        var configuration = Start(tables => tables.levelConfigurationsFile = Table(
            $"{LevelColumns}STORY,before,0,a,Core,\nLEVEL,bad,0,a,Core,,,3,{costsAndTrophies}\nSTORY,after,0,a,Core,"));

        ExpectProblem(TableFailed);
        // Rows read before the bad one are kept; "after" is well formed but is no longer reached.
        Assert.Equal("before", Assert.Single(configuration.levelConfigurations).name);
        Assert.NotEmpty(configuration.rewardConfigurations);
    }

    [Theory]
    [InlineData("")]
    [InlineData("name,prePackages")]
    [InlineData("\u0019\u0087\u00e3")] // what a damaged file may hold
    public void A_table_left_without_rows_is_named(string text)
    {
        Start(tables => tables.levelPackageConfigurationsFile = Table(text));

        ExpectProblem("The table table has no rows: it is damaged.");
    }

    [Fact]
    public void A_failed_table_logs_the_reason_and_nothing_more()
    {
        var configuration = Start(tables => tables.levelPackageConfigurationsFile = Table("prePackages,name\nA,Core\nB"));

        // Compares the whole list, so a second problem would fail the test. Row "B" ends before
        // its name column.
        Assert.Equal([$"Error: {TableFailed}The row has no cell 'name'. [table]"], Host.Problems.Select(problem => $"{problem}"));
        Assert.Equal("Core", Assert.Single(configuration.levelPackageConfigurations).name);
        ExpectProblem(TableFailed);
    }

    [Fact]
    public void A_cost_missing_from_its_table_is_named()
    {
        var configuration = Start(tables => tables.otherCostsConfigurationFile = Table("Id,Cost\nHint,2"));

        var missing = Assert.Throws<System.IO.InvalidDataException>(() => configuration.GetCost(OtherCostConfiguration.Checkpoint));
        Assert.Equal("The cost table has no row Checkpoint.", missing.Message);
    }

    [Fact]
    public void Level_steps_go_to_their_character_across_tables()
    {
        // Steps are gathered in array order and the null table is skipped, so character 1 gets 10
        // and then 20. The step for id 9 has no character and is dropped, "12.0" is no whole
        // number and reads as 0, and "YES" does not count as "yes".
        var configuration = Start(tables =>
        {
            tables.characterConfigurationsFile = Table("initiallyUnlocked,id\nyes,1\nYES,2");
            tables.characterLevelConfigurationsFiles =
                [Table("id,glims,timeInSec\n1,10,1\n9,99,1\n2,12.0,1"), null, Table("id,glims,timeInSec\n1,20,1")];
        });

        Assert.Equal(
            [(true, "10 20"), (false, "0")],
            configuration.characterConfigurations.Select(row =>
                (row.initiallyUnlocked, string.Join(' ', row.levelInfo.Select(step => step.glims)))));
    }

    [Fact]
    public void The_shipped_tables_fit_together()
    {
        var shipped = Start(_ => { });
        var targets = shipped.levelConfigurations;
        var levels = targets.OfType<LevelConfigEntry>().ToList();
        // Single throws when a pickup names a reward that is missing or listed twice, so building
        // this list is itself a check.
        var pickups = levels.SelectMany(level => level.levelRewards)
            .Select(pickup => shipped.rewardConfigurations.Single(reward => reward.id == pickup.rewardId))
            .ToList();

        Assert.All(targets, target => Assert.Equal(Assert.Single(shipped.levelPackageConfigurations).name, target.levelPackage));
        // Pairs each target with the next one: together they must form one unbranched chain in
        // table order.
        Assert.All(targets.Zip(targets.Skip(1)), pair => Assert.Equal([pair.First.name], pair.Second.preLevels));
        Assert.All(levels, level => Assert.DoesNotContain(null, level.levelTrophies));
        Assert.All(levels, level => Assert.Distinct(level.levelRewards.Select(pickup => pickup.rewardIdInLevel)));
        Assert.Equal(6, levels.SelectMany(level => level.levelTrophies).DistinctBy(trophy => trophy!.GetType()).Count());
        Assert.All(shipped.rewardConfigurations.OfType<PuzzleTileRewardConfigEntry>(), tile => Assert.Single(pickups, tile));
        Assert.All(
            [OtherCostConfiguration.EnergyRefill, OtherCostConfiguration.Checkpoint, OtherCostConfiguration.Hint],
            id => Assert.True(shipped.GetCost(id).cost > 0));
        Assert.Equal([1], shipped.characterConfigurations.Where(row => row.initiallyUnlocked).Select(row => row.id));

        // A feeding beyond the price curve logs an error.
        var largestFeeding = shipped.characterConfigurations.SelectMany(row => row.levelInfo).Max(step => step.glims);
        Assert.InRange(largestFeeding, 1, shipped.glimPremiumConfigurations[^1].glims);
    }

    private static TextAsset Table(string text) => new("table", text);

    /// <summary>
    /// The tables are replaced before Place, so that the frames that follow load the test's text.
    /// </summary>
    private Configuration Start(Action<Configuration> replaceTables)
    {
        var configuration = ShippedData.Configuration();
        replaceTables(configuration);
        Place(configuration);
        Host.RunFrames(2);
        return configuration;
    }
}

/*
 * Checks the feeding rules on the model, without any screen. A start moves glims from the wallet
 * into the meal, the clock turns them into fed glims, and cancelling returns the rest. Pass and
 * KillAndRestart move the time, and the Glims tuple shows fed, left and wallet together, so a glim
 * that is lost or doubled is noticed. The wallet holds 100 glims before each test.
 */
namespace Glimhop.Tests;

public class FeedingTests : ModelTest
{
    public FeedingTests() => GlobalGlimProfile.instance.glims = 100;

    private static CharacterManager Roster => CharacterManager.instance;

    /// <summary>Its current step takes ten glims at a minute each.</summary>
    private static Character Starter => Roster.GetCharacter(1)!;

    private static (int Fed, int Left, int Wallet) Glims =>
        (Starter.GetFedGlimsThisLevel(), Starter.progressGlims, GlobalGlimProfile.instance.glims);

    [Fact]
    public void Feeding_goes_on_while_the_game_is_closed_and_keeps_the_part_of_a_glim()
    {
        Starter.StartFeedCharacter(10);
        KillAndRestart(secondsAway: 150);
        // 150 seconds are two whole minutes, so 2 glims are fed and 8 are left. The remaining 30
        // seconds must not be lost: 29 more change nothing, and the 30th completes the third glim.
        Assert.Equal(((2, 8, 90), 4), (Glims, Starter.SpeedUpCosts));

        Pass(29);
        Assert.Equal(2, Glims.Fed);
        Pass(1);
        Assert.Equal(3, Glims.Fed);
    }

    [Fact]
    public void A_level_up_waits_for_the_whole_step_and_is_saved_at_once()
    {
        Starter.StartFeedCharacter(10);
        // One second short of the 600 the step takes, so the level-up must do nothing.
        Pass(599);
        Starter.LevelCharacterUp();
        Assert.Equal(1, Starter.CharacterLevel);

        Pass(1_000_000);
        Starter.LevelCharacterUp();
        // Killed right after the level-up, so the new level can only come from a save made at that
        // moment.
        KillAndRestart();

        Assert.Equal((2, (0, 0, 90), false), (Starter.CharacterLevel, Glims, Starter.MayLevelUp));
        Assert.Equal(
            ["event Char01Upgraded CharLevelReached=2", "event Char01UpgradedToLvl2 HighestSucceededLevel=0"],
            Tracked().Where(line => line.StartsWith("event Char")));
    }

    [Fact]
    public void A_clock_set_back_neither_gives_nor_takes_glims()
    {
        Starter.StartFeedCharacter(10);
        Pass(-3600);
        Assert.Equal((0, 10, 90), Glims);

        // Time counts on from the clock that was set back: a minute later one glim is fed, without
        // first making up the lost hour.
        Pass(60);
        Assert.Equal((1, 9, 90), Glims);
    }

    [Fact]
    public void A_second_start_is_ignored_and_cancelling_returns_what_is_left()
    {
        Starter.StartFeedCharacter(10);
        Pass(180);
        // Ignored while a meal is running: nothing more leaves the wallet and the 7 glims left
        // stay as they are.
        Starter.StartFeedCharacter(5);
        Assert.Equal((3, 7, 90), Glims);

        Starter.StopFeedCharacter();
        KillAndRestart();

        // The 7 returned glims make 97, and the lifetime statistics do not count them as earned.
        Assert.Equal(((3, 0, 97), 0), (Glims, Stage.FindComponent<StatisticsProfile>()!.glims));
    }

    [Fact]
    public void A_feeding_character_hands_the_selection_to_one_that_has_hatched()
    {
        var second = Roster.GetCharacter(2)!;
        second.UnlockCharacter();
        Starter.StartFeedCharacter(1);
        // The second character is still an egg, so the selection stays with the starter even
        // though it is feeding.
        Assert.Same(Starter, Roster.SelectedCharacter);
        Starter.StopFeedCharacter();

        second.StartFeedCharacter(5);
        Host.RunFrames();
        second.LevelCharacterUp();
        // Unlocking a hatched character again must not throw it back to an egg; the level of 1 is
        // checked at the end.
        second.UnlockCharacter();
        Starter.StartFeedCharacter(1);
        KillAndRestart();

        Assert.Equal((2, 1), (Roster.SelectedCharacter.Id, Roster.SelectedCharacter.CharacterLevel));
    }

    /// <summary>
    /// Character 3 exists but is locked, and there is no character 99.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(99)]
    public void A_saved_selection_that_cannot_play_falls_back_to_the_first_that_can(int id)
    {
        CharacterProfile.instance.setSelectedCharacter(id);
        Profile.instance.Write();
        KillAndRestart();

        Assert.Same(Starter, Roster.SelectedCharacter);
    }

    [Fact]
    public void The_speed_up_price_follows_the_curve_and_rounds_up()
    {
        var curve = Configuration.instance.glimPremiumConfigurations;

        // Prices between the points of the curve are rounded up. At 100 glims the curve ends, so
        // 101 costs the same 20 and also reports a problem.
        Assert.Equal([1, 2, 3, 13, 20, 20], ((int[])[0, 4, 5, 55, 100, 101]).Select(glims => SpeedUpPrices.For(glims, curve)));
        ExpectProblem("Level up remaining glims higher than defined");
    }
}

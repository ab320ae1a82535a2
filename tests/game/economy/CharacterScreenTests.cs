/*
 * Plays the character screen by clicks: feeding a character in the machine, speeding that up,
 * hatching, levelling and choosing. Tests set up wallets and levels directly on the model, then
 * open the screen from the map and compare its texts and buttons with the model. OpenOnLulusEgg
 * covers the common start, a freshly unlocked Lulu whom the screen shows first, and View switches
 * to another unlocked character. The short waits after clicks let the screen settle before it is
 * read.
 */
namespace Glimhop.Tests;

public class CharacterScreenTests : EconomyScreenTest
{
    /// <summary>
    /// Looked up on each use and not kept, so that after a restart a test gets the character of the
    /// new run.
    /// </summary>
    private static Character Pip => CharacterManager.instance.GetCharacter(1)!;

    private static Character Lulu => CharacterManager.instance.GetCharacter(2)!;

    private static Character Flint => CharacterManager.instance.GetCharacter(3)!;

    [Fact]
    public void A_lone_character_has_no_machine_and_locked_ones_cannot_be_viewed()
    {
        // Enough glims for a meal, so an empty wallet cannot be the reason why the feed button is
        // missing.
        Glims = 100;
        OpenTheScreen();

        Assert.False(Shows<CanvasFeedCharacter>());
        Assert.Single(Stage.FindComponents<SwapCharacterButton>());
        Game.Back();
        Assert.True(LayerManager.instance.IsSet(Layers.Screens, Screens.Map));
    }

    [Fact]
    public void An_egg_is_fed_across_a_restart_and_a_clock_set_back_then_hatched_and_chosen()
    {
        OpenOnLulusEgg(glims: 40);
        Assert.Equal(("10", "11s"), (TextBy<SelectedLevelUpGlimsText>(), TextBy<SelectedLevelUpGlimsTimeText>()));
        Assert.False(Shows<SelectCharacter>());
        DoubleClick<CanvasFeedCharacter>();
        // One meal of 10 is paid from the 40 glims. The second click hits whatever replaced the
        // feed button and must not spend coins on a speed-up.
        Assert.Equal((30, 10, 10), (Glims, Coins, Lulu.progressGlims));

        Game.Restart(kill: true, away: TimeSpan.FromSeconds(-3600));
        // A clock set back by an hour must neither finish the meal nor refill it. The range leaves
        // room for glims eaten around the restart.
        Assert.InRange(Lulu.progressGlims, 7, 10);
        OpenTheScreen();
        Game.WaitUntil(() => Lulu.progressGlims == 4);
        Game.Wait(0.1);
        Assert.Equal(("4", "04s"), (Game.TextOf("MealGlims"), Game.TextOf("MealTime")));

        // A minute is longer than the rest of the meal, so it ends while the game is closed and
        // the map shows the badge on return.
        Game.Restart(away: TimeSpan.FromMinutes(1));
        Assert.True(Game.IsShown("CharacterManagerNotification/Badge"));
        OpenTheScreen();
        DoubleClick<CanvasCharacterLevelUpButton>();
        // The double click raises one level only, and the level-up itself costs no further glims.
        Assert.Equal((1, 30), (Lulu.CharacterLevel, Glims));
        Game.Click<SelectCharacter>();
        Assert.Same(Lulu, CharacterManager.instance.SelectedCharacter);
    }

    [Fact]
    public void A_speed_up_is_refused_without_coins_and_paid_for_once_with_them()
    {
        OpenOnLulusEgg(glims: 10);
        Coins = 0;
        Game.Click<CanvasFeedCharacter>();
        Game.Click<CanvasCharacterLevelUpSpeedupButton>();
        Assert.True(Lulu.IsInProgress);

        Coins = 5;
        DoubleClick<CanvasCharacterLevelUpSpeedupButton>();
        // The second click is free: 5 coins become 4. The speed-up only ends the feeding, so the
        // level stays 0 until the level-up button is clicked.
        Assert.Equal((4, 1, 0), (Coins, Lulu.premiumUsedForLevelUpgradeCount, Lulu.CharacterLevel));
        Game.Click<CanvasCharacterLevelUpButton>();
        Assert.Equal(1, Lulu.CharacterLevel);
        Assert.True(AudioController.IsPlaying(AudioIds.LevelUp));
        AssertTracked("Char02",
            "Char02Unlocked HighestSucceededLevel=0",
            "UsePremiumForChar02UpgradeTimer ResultingChar02Level=0",
            "UsePremiumForChar02UpgradeTimer1stTime HighestSucceededLevel=0 ResultingChar02Level=0",
            "Char02Upgraded CharLevelReached=1");
    }

    [Fact]
    public void A_speed_up_that_lands_as_the_feeding_ends_takes_nothing()
    {
        OpenOnLulusEgg(glims: 10);
        Game.Click<CanvasFeedCharacter>();
        Game.Wait(1);
        // Ends the feeding in the model without running a frame, so the speed-up button is still
        // there. It is then clicked directly, as a click that comes just too late.
        Lulu.FeedGlims(Lulu.progressGlims);
        Game.Find<CanvasCharacterLevelUpSpeedupButton>().RequireComponent<UiButton>().Click();

        Assert.Equal((10, 0), (Coins, Lulu.premiumUsedForLevelUpgradeCount));
    }

    [Fact]
    public void The_machine_takes_one_character_at_a_time_and_stopping_returns_the_rest()
    {
        // Both characters have to be unlocked before View can switch between them.
        Flint.UnlockCharacter();
        OpenOnLulusEgg(glims: 10);
        Game.Click<CanvasFeedCharacter>();
        View(Flint);
        Assert.True(Game.IsShown("LC_MachineTaken"));
        Assert.False(Shows<CanvasFeedCharacter>());

        View(Lulu);
        Game.WaitUntil(() => Lulu.progressGlims == 7);
        Game.Click<CanvasCancelFeedCharacter>();
        // Of 10 glims 3 were eaten and stay with Lulu, and the other 7 go back to the wallet. That
        // is also the size of the meal offered to Flint below.
        Assert.Equal((7, 3), (Glims, Lulu.GetFedGlimsThisLevel()));
        View(Flint);
        Assert.Equal("7", TextBy<SelectedLevelUpGlimsText>());
    }

    [Fact]
    public void A_machine_built_during_a_feeding_drops_every_glim_and_lets_go_of_its_character()
    {
        Lulu.UnlockCharacter();
        Glims = 10;
        // Starts the meal in the model before the screen exists, so the machine is built while
        // feeding is already under way.
        Lulu.StartFeedCharacter(10);
        OpenTheScreen();
        var dropper = Game.Find<LevelUpMachineConfig>().feedAnimator!;
        for (var glim = 0; glim < 3; glim++)
        {
            // Resets the animation by hand, so that reaching Fall again proves a new drop and not
            // the one seen in the previous round.
            dropper.Play("Idle");
            Game.WaitUntil(() => dropper.State?.Name == "Fall");
        }

        JumpIntoLevel("wood_1");
        // Leaving for a level takes the screen away. A listener still attached to the character
        // would go on being called and be kept in memory.
        Assert.DoesNotContain(ListenersOf(Lulu), listener => listener is CharacterListener);
    }

    /// <summary>
    /// The number is the level before the click: 4 becomes 5 and gets the burst, 5 becomes 6 and
    /// does not.
    /// </summary>
    [Theory]
    [InlineData(4, "Burst")]
    [InlineData(5, "Idle")]
    public void Only_every_fifth_level_gets_the_second_burst_of_stars(int level, string stars)
    {
        Lulu.CharacterLevel = level;
        // Fills the step completely, so the level-up button is there without a feeding first.
        CharacterProfile.instance.SetFedGlimsThisLevel(Lulu.Id, Lulu.GetFullGlimCountRequiredForNextLevel());
        OpenTheScreen();
        Game.Click<CanvasCharacterLevelUpButton>();
        Host.RunFrames();

        Assert.Equal(stars, Game.Find<CharacterLevelUpAnimatorTriggerMod5>().RequireComponent<Animator>().State?.Name);
    }

    [Fact]
    public void A_fully_grown_character_has_a_full_bar_and_can_only_be_chosen()
    {
        // As many levels as there are steps in the configuration, so no next step is left to feed
        // for.
        Lulu.CharacterLevel = Lulu.config!.levelInfo.Count;
        Glims = 100;
        OpenTheScreen();

        Assert.Equal(1, Game.Find<CharacterCurrentLevelXPImageFillRate>().RequireComponent<UiImage>().FillAmount);
        Assert.False(Shows<CanvasFeedCharacter>());
        Game.Click<SelectCharacter>();
        View(Pip);
        // Pip can still be fed from the same wallet, so Lulu's missing button is due to her level
        // and not to the glims.
        Assert.True(Shows<CanvasFeedCharacter>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_character_is_news_until_the_screen_is_left(bool byBackKey)
    {
        OpenOnLulusEgg(glims: 0);
        Assert.False(Game.CanClick(Game.Find<CanvasFeedCharacter>().SceneObject));

        if (byBackKey)
            Game.Back();
        else
            Game.Click<SetCharactersViewedButton>();
        Game.Wait(0.3);
        Assert.False(Game.IsShown("CharacterManagerNotification/Badge"));
        OpenTheScreen();
        // Once viewed, Lulu is no longer news, so the screen opens on Pip again and not on her.
        Assert.Equal("Pip", Game.TextOf("CharacterName"));
    }

    [Fact]
    public void The_marker_follows_the_selection_on_the_map_but_not_to_a_barrier()
    {
        ReadTheFirstStory();
        TargetManager.instance.SetSelectedTarget(Target("wood_1"), showTargetInfo: false);
        Game.Wait(1);
        TargetManager.instance.SetSelectedTarget(Target("barrier_caves"), showTargetInfo: false);
        Game.Wait(1);

        Assert.True(Game.IsShown("CharacterMarker/Content"));
        // Selecting the barrier leaves the marker at wood_1, the last level that was selected.
        Assert.Equal(Game.Find("wood_1").Transform.Position2D, Game.Find("CharacterMarker").Transform.Position2D);
    }

    /// <summary>
    /// An event keeps its handlers in a private delegate field, so reflection reads these fields
    /// and returns the object behind each handler. A static handler has no such object and gives
    /// null.
    /// </summary>
    private static IEnumerable<object?> ListenersOf(Character character) => typeof(Character)
        .GetFields(System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)
        .Select(field => field.GetValue(character))
        .OfType<Delegate>()
        .SelectMany(listeners => listeners.GetInvocationList(), (_, listener) => listener.Target);

    private void OpenOnLulusEgg(int glims)
    {
        Lulu.UnlockCharacter();
        Glims = glims;
        OpenTheScreen();
        Assert.Equal("Lulu", Game.TextOf("CharacterName"));
    }

    private void OpenTheScreen()
    {
        Game.Click("Row/LC_Characters");
        Game.Wait(0.4);
    }

    private void View(Character character)
    {
        Game.Click($"Shortcuts/{character.Id}/IsCharacterUnlockedVisibility/Button");
        Game.Wait(0.5);
        Assert.Equal(character.name, Game.TextOf("CharacterName"));
    }
}

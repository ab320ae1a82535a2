/*
 * Takes one level through its states, from start screen and tap prompt to a run, a death, a pause,
 * a checkpoint restart or a win, and checks what each step costs in energy, tries and coins. The
 * constructor enters the level, and StartRun brings it to Playing, which Die and PassCheckpoint
 * rely on because they act on a moving ball. The static properties read the live managers at each
 * access, so a value needed for a later comparison has to be copied into a local first. Time
 * passes only as the tests wait or run frames, and several of those lengths are themselves what is
 * tested.
 */
namespace Glimhop.Tests;

/// <summary>A visit to a level, by the clicks and keys of a player.</summary>
public sealed class LevelFlowTests : GameTest
{
    const string FirstLevel = "wood_1";

    /// <summary>
    /// xUnit builds a new instance for each test case, so this visit is made anew before each one.
    /// </summary>
    public LevelFlowTests() => JumpIntoLevel(FirstLevel);

    static LevelState State => LevelStateManager.instance.State;

    static int Energy => EnergyManager.instance.energy;

    static int Coins => CoinProfile.instance.coins;

    static Vector2 Ball => Stage.FindComponent<CharacterPhysics>()!.Transform.Position2D;

    int Retries => Game.Find<LevelRetries>().RetriesLeft;

    static bool HudIsUp => LayerManager.instance.IsSet(Layers.Overlays, Overlays.IngameTopOverlay);

    [Fact]
    public void One_payment_of_energy_buys_four_tries()
    {
        // Read before StartRun, because the first run already pays one energy.
        int before = Energy;
        StartRun();
        List<(int Retries, int Paid)> runs = [(Retries, before - Energy)];
        // The first payment gives four tries and the first tap uses one, hence (3, 1). Three
        // retries bring that down to 0 at no further cost; the fourth finds none left, pays a
        // second energy and shows (3, 2).
        for (int i = 0; i < 4; i++)
        {
            Die();
            Game.Click("LC_Retry");
            Game.WaitUntil(() => State == LevelState.TapToStart, seconds: 0.6);
            Game.Click<TapToStartButton>();
            runs.Add((Retries, before - Energy));
        }

        Assert.Equal([(3, 1), (2, 1), (1, 1), (0, 1), (3, 2)], runs);
        Assert.Equal("3", Game.TextOf("Retries"));
    }

    [Fact]
    public void A_retry_or_a_quick_restart_leaves_the_level_loaded_and_settles_nothing_again()
    {
        StartRun();
        // Counted once the run is on, so the settling done by the load is already included and any
        // rise comes from the two restarts below.
        int settled = SceneSettling.Count;
        Die();
        Game.Click("LC_Retry");
        Game.WaitUntil(() => State == LevelState.TapToStart, seconds: 0.6);
        Game.Click<TapToStartButton>();
        LevelStateManager.instance.ResetLevelAndSetToDelay(LevelResetModeEnum.FromStartQuick);
        Game.Wait(1);

        Assert.Equal((LoadingManager.LoadingState.Loaded, settled),
            (Stage.FindComponent<LoadingManager>()!.State, SceneSettling.Count));
    }

    [Fact]
    public void Retry_takes_a_click_in_any_frame_of_the_death_screen_while_the_way_out_waits()
    {
        StartRun();
        Die();
        Game.Wait(1);
        // The point is kept because Host.Click takes a position and not a button, so the loop can
        // click there in frames when the button has barely appeared.
        Vector2 retry = Game.Find("LC_Retry").RectTransform.WorldRect.Center;
        Host.Click(retry);
        // Each number is how many frames pass between the content showing and the click. Every
        // round relies on the click before it having restarted the level, which is why one retry
        // is made ahead of the loop.
        foreach (int frames in (int[])[0, 1, 2, 5, 10])
        {
            Game.Click<TapToStartButton>();
            Die();
            Game.WaitUntil(() => Game.IsShown(Screens.Death + "/Content"), seconds: 0.2);
            Host.RunFrames(frames);
            Assert.False(Game.CanClick(Game.Find<LeaveLevelButton>().SceneObject));

            Host.Click(retry);
            // Read straight after the click with no wait, so the restart has to begin with the
            // click itself.
            Assert.True(State != LevelState.Dead, $"The click in frame {frames} was lost.");
        }
    }

    [Fact]
    public void Without_tries_or_energy_no_run_is_on_offer_until_energy_comes()
    {
        // Leaves exactly one energy, which StartRun then spends: from 5, this uses 4.
        EnergyManager.instance.UseEnergy(Energy - 1, false, GameTracker.ResourceLocation.LevelStart);
        StartRun();
        // StartRun left three tries, which would otherwise still allow a retry.
        Game.Find<LevelRetries>().RetriesLeft = 0;
        Die();
        Game.Wait(1);
        Assert.Equal((false, true), (Game.IsShown("LC_Retry"), Game.IsShown("LC_GetEnergy")));

        // One full regeneration period brings one energy, enough to put the retry button back.
        Host.Clock.Advance(TimeSpan.FromSeconds(EnergyManager.instance.energyRegenerationDurationInSeconds));
        Game.Click("LC_Retry");
        WaitFor(LevelState.TapToStart);
        // The retry has spent the new energy, but all four tries are there: a try is taken by the
        // tap at the prompt, not by the retry click.
        Assert.Equal((0, 4), (Energy, Retries));
    }

    [Fact]
    public void A_tap_starts_a_run_only_with_a_try_to_spend_but_goes_on_after_a_pause_without_one()
    {
        Game.Click<StartLevelButton>();
        WaitFor(LevelState.TapToStart);
        Game.Find<LevelRetries>().RetriesLeft = 0;
        // The button needs a moment to take up the changed number of tries.
        Game.Wait(0.1);
        Assert.False(Game.CanClick(Game.Find<TapToStartButton>().SceneObject));

        // With a single try the tap leaves 0, so the second tap, after the pause, proves that
        // going on needs none.
        Game.Find<LevelRetries>().RetriesLeft = 1;
        Game.Click<TapToStartButton>();
        WaitFor(LevelState.Playing);
        Game.Click<PauseLevelButton>();
        Game.Click<ResumeLevelButton>();
        WaitFor(LevelState.TapToStartWithoutRetryCost);
        Game.Click<TapToStartButton>();

        Assert.Equal((LevelState.Playing, 0), (State, Retries));
    }

    [Fact]
    public void J_answers_both_tap_prompts_as_a_tap_would_and_the_press_that_starts_is_no_jump()
    {
        Game.Click<StartLevelButton>();
        WaitFor(LevelState.TapToStart);
        Game.Find<LevelRetries>().RetriesLeft = 0;
        Game.Wait(0.1);
        // With no try left the key must do nothing, just as the button cannot be clicked.
        Host.Press(Key.J);
        Assert.Equal(LevelState.TapToStart, State);

        Game.Find<LevelRetries>().RetriesLeft = 4;
        Host.Press(Key.J);
        Assert.Equal((LevelState.Playing, 3), (State, Retries));
        // Gives a jump caused by the same key press time to be counted before the count is
        // checked.
        Game.Wait(0.5);
        Assert.Equal(0, LevelAnalytic.RunJumps!.JumpCount);

        // The first Back pauses the run and the second resumes it, which leads to the free prompt.
        Game.Back();
        Game.Back();
        WaitFor(LevelState.TapToStartWithoutRetryCost);
        Host.Press(Key.J);
        Assert.Equal((LevelState.Playing, 3), (State, Retries));
    }

    [Fact]
    public void The_pause_button_shows_at_the_prompt_to_go_on_and_a_click_on_it_pauses()
    {
        StartRun();
        Game.Click<PauseLevelButton>();
        Game.Click<ResumeLevelButton>();
        WaitFor(LevelState.TapToStartWithoutRetryCost);
        // Pausing at the prompt must remember where it came from: resuming returns to this same
        // prompt and not to Playing.
        Game.Click<PauseLevelButton>();

        Assert.Equal(LevelState.Pause, State);
        Game.Click<ResumeLevelButton>();
        Assert.Equal(LevelState.TapToStartWithoutRetryCost, State);
    }

    [Fact]
    public void A_checkpoint_restart_takes_coins_but_no_try_and_restores_the_run()
    {
        StartRun();
        Game.Wait(0.3);
        Vector2 checkpoint = PassCheckpoint();
        int timeThere = LevelAnalytic.RunTime!.TimeThisRoundMS;
        // Lets the run's time go well past the value at the checkpoint. A restart that failed to
        // restore it would show about 400 ms too much, far outside the 20 ms allowed below.
        Game.Wait(0.4);
        Die();
        int cost = Configuration.instance.GetCost(OtherCostConfiguration.Checkpoint).cost;
        // One coin short of the price, so the button must refuse; the exact price below must then
        // be enough and leave 0.
        SetCoins(cost - 1);
        Game.Wait(1);
        Assert.False(Game.CanClick(Game.Find("LC_FromCheckpoint")));

        SetCoins(cost);
        Game.Click("LC_FromCheckpoint");
        WaitFor(LevelState.TapToStartWithoutRetryCost);
        Assert.InRange(LevelAnalytic.RunTime.TimeThisRoundMS, timeThere - 20, timeThere);
        Assert.InRange(Vector2.Distance(Ball, checkpoint), 0, 1);
        // Checkpoint 1, the one passed, lights up and checkpoint 2 stays dark. Once the run goes
        // on, both are dark.
        Assert.Equal([true, false], RespawnGlows());
        Game.Click<TapToStartButton>();
        Game.Wait(0.1);
        Assert.Equal([false, false], RespawnGlows());

        Assert.Equal((LevelState.Playing, 0, 3), (State, Coins, Retries));
        Assert.Equal(1, Game.Find<StatisticsProfile>().totalTimesPremiumUsedForCheckpoints);
        AssertTracked("Checkpoints1stTime", "UsePremiumForCheckpoints1stTime HighestSucceededLevel=0 CurrentLevel=1");
        AssertTracked("Checkpoint1", "Checkpoint1Used CurrentLevel=1");
    }

    [Fact]
    public void A_checkpoint_restart_that_cannot_happen_takes_no_coins()
    {
        // A button of the test's own, because the restart is to be asked for during a run, when
        // the death screen with its button is not up.
        SceneObject stray = Ui.Button("LC_FromCheckpoint", new ResetLevelButton { fromCheckpoint = true });
        Stage.Add(stray);
        SetCoins(5);
        StartRun();
        // No checkpoint has been passed yet, so the run goes on and the 5 coins stay.
        stray.RequireComponent<UiButton>().Click();
        Assert.Equal((LevelState.Playing, 5), (State, Coins));

        PassCheckpoint();
        stray.RequireComponent<UiButton>().Click();
        int afterOne = Coins;
        // The first click has already begun the restart, so a second one during
        // ResetFromCheckpoint must not charge again.
        stray.RequireComponent<UiButton>().Click();
        Assert.Equal((LevelState.ResetFromCheckpoint, afterOne), (State, Coins));
    }

    [Fact]
    public void A_pause_freezes_the_run_and_going_on_is_free()
    {
        StartRun();
        Game.Wait(0.3);
        Assert.True(HudIsUp);
        Game.Click<PauseLevelButton>();
        Game.Wait(0.1);
        (Vector2, int) paused = (Ball, LevelAnalytic.RunTime!.TimeThisRoundMS);
        // Long enough for the frame rate to drop to its resting value, while ball and run time
        // must not move.
        Game.Wait(4);
        Assert.Equal((Framerate.Resting, false), (Time.TargetFrameRate, HudIsUp));

        Game.Click<ResumeLevelButton>();
        // The run stays frozen at the prompt too; only the tap below sets it going.
        Game.Wait(1);
        Assert.Equal((paused, true), ((Ball, LevelAnalytic.RunTime.TimeThisRoundMS), HudIsUp));
        Assert.EndsWith("go on", Game.TextOf("Prompt"));
        Game.Click<TapToStartButton>();
        Game.Wait(0.1);

        Assert.Equal((3, 1, Framerate.Full), (Retries, Time.Scale, Time.TargetFrameRate));
        Assert.Equal(0, LevelAnalytic.RunJumps!.JumpCount);
    }

    [Fact]
    public void Leaving_from_a_pause_unfreezes_the_game_and_the_next_visit_pays_again()
    {
        int before = Energy;
        StartRun();
        Game.Back();
        Game.Click<LeaveLevelButton>();
        Game.WaitForScene(SceneNames.MainMenu);
        Assert.Equal(1, Time.Scale);

        JumpIntoLevel(FirstLevel);
        StartRun();
        // The three tries left from the first visit do not carry over: the second visit pays
        // another energy, 2 in all, and its first tap again leaves 3.
        Assert.Equal((2, 3), (before - Energy, Retries));
    }

    [Fact]
    public void A_pause_while_the_character_emerges_holds()
    {
        Game.Click<StartLevelButton>();
        // Pauses before the prompt is reached. The two seconds that follow would let the emerging
        // character bring up the prompt if the pause did not hold.
        Game.Back();
        Game.Wait(2);
        Assert.Equal(LevelState.Pause, State);

        Game.Click("LC_Restart");
        WaitFor(LevelState.TapToStart);
        Game.Back();
        Game.Back();
        Assert.Equal(LevelState.TapToStartWithoutRetryCost, State);
    }

    [Fact]
    public void Minimising_the_window_pauses_a_run_and_nothing_else()
    {
        WaitFor(LevelState.StartScreen);
        MinimiseAndRestore();
        Assert.Equal(LevelState.StartScreen, State);

        StartRun();
        MinimiseAndRestore();
        Assert.Equal(LevelState.Pause, State);

        // Frames run after each change, so the game meets the paused state before the window comes
        // back.
        void MinimiseAndRestore()
        {
            App.SetPaused(true);
            Host.RunFrames();
            App.SetPaused(false);
            Host.RunFrames();
        }
    }

    [Fact]
    public void The_counters_let_a_tap_through_to_the_character()
    {
        StartRun();
        Game.Wait(0.3);
        Host.Click(UiCanvas.ScreenPointOf(Game.Find<TimeThisRunText>()));
        Game.Wait(0.2);
        Assert.Equal("1", Game.TextOf("Jumps"));
    }

    [Fact]
    public void Trophies_land_one_by_one_after_every_win_and_the_level_can_be_played_again()
    {
        // The second round shows that the trophies land again although the first win has already
        // collected them.
        for (int run = 0; run < 2; run++)
        {
            StartRun();
            SceneObject portal = Drop(CourseTemplates.Finish, Ball);
            Game.WaitUntil(() => Game.IsShown("Landed"));
            // Each count must be met exactly and within half a second of the one before, so
            // trophies landing together would skip a number and time out.
            for (int landed = 1; landed <= ATrophy.NormalTrophiesPerLevel; landed++)
                Game.WaitUntil(() => Game.FindAll("Landed").Count() == landed, seconds: 0.5);
            Assert.True(Level(FirstLevel).IsLevelTrophyCollected(1));

            Game.Click("restart");
            // The portal was added by the test, so the test removes it before the next run can
            // touch it.
            portal.Destroy();
            WaitFor(LevelState.StartScreen);
        }
    }

    [Fact]
    public void The_win_title_pops_in_letter_by_letter_and_a_new_language_joins_in()
    {
        StartRun();
        Drop(CourseTemplates.Finish, Ball);
        Game.WaitUntil(() => Stage.FindComponent<LettersPopIn>() is { IsRunning: true }, what: "the win title");
        UiText title = Game.Find<LettersPopIn>().RequireComponent<UiText>();
        Host.RunSeconds(0.2);
        // The text is whole from the beginning; only the scale of its letters is animated.
        Assert.Equal("Fantastic!", title.Text);

        Game.Find<Localizer>().SetLanguage("German");
        Host.RunFrames();
        // Reads the letters from the layout, not from Text, to show that the new language has
        // reached what is drawn. It grows from 10 to 12 characters in mid-animation.
        Assert.Equal("Fantastisch!", string.Concat(title.Layout.Glyphs.ToArray().Select(letter => letter.Character)));
        // The last letter is still small, so the change has not ended the animation early.
        Assert.InRange(title.Layout.Glyphs[^1].Scale, 0, 0.5f);

        Host.RunSeconds(0.5);
        PlacedGlyph[] popped = title.Layout.Glyphs.ToArray();
        // ToArray has copied the finished glyphs, so they can be compared with a fresh layout:
        // equality means the animation leaves every letter as an ordinary layout would place it.
        title.Layout.Rebuild();
        Assert.Equal(title.Layout.Glyphs.ToArray(), popped);
    }

    void WaitFor(LevelState state) => Game.WaitUntil(() => State == state, what: state.ToString());

    /// <summary>
    /// Needs the start screen. The tap takes one try, so a new visit continues with 3.
    /// </summary>
    void StartRun()
    {
        Game.Click<StartLevelButton>();
        Game.Click<TapToStartButton>();
        WaitFor(LevelState.Playing);
    }

    // The level is brought to the character, so that these tests do not depend on its layout.
    static SceneObject Drop(Template template, Vector2 position) =>
        SceneObjectHelper.Instantiate(template, null, position.WithZ());

    void Die()
    {
        // Placed one unit above the ball and removed once it has killed, so that it cannot end the
        // next run as well.
        SceneObject saw = Drop(HazardTemplates.Saw, Ball + Vector2.UnitY);
        WaitFor(LevelState.Dead);
        saw.Destroy();
    }

    /// <summary>Whether the checkpoint that was passed, and one further on, light up where the ball comes back.</summary>
    bool[] RespawnGlows() => [.. Stage.FindComponents<IsCharacterRespawningOnRespawnVisibility>()
        .OrderBy(glow => glow.SceneObject.Parent!.RequireComponent<CheckpointRootBinding>().Data!.id)
        .Select(glow => glow.SceneObject.Children[0].ActiveSelf)];

    /// <summary>
    /// Must be called during a run with no checkpoint passed, since the wait ends as soon as one is
    /// recorded. It returns where the ball was at that moment, which is what a respawn is measured
    /// against.
    /// </summary>
    Vector2 PassCheckpoint()
    {
        // A second one ahead shows that each look answers for its own barrier.
        Drop(CheckpointTemplates.Checkpoint, Ball + new Vector2(0, 40)).GetComponentInChildren<EnergyBarrier>()!.id = 2;
        SceneObject checkpoint = Drop(CheckpointTemplates.Checkpoint, Ball - new Vector2(0, 0.4f));
        checkpoint.GetComponentInChildren<EnergyBarrier>()!.id = 1;
        Game.WaitUntil(() => LevelCheckpointHandler.lastTriggeredRespawnableCheckpoint is not null);
        return Ball;
    }

    static void SetCoins(int coins)
    {
        // Empties the purse before filling it, so the result does not depend on what was there: 12
        // coins set to 5 loses 12 and gains 5.
        CoinProfile.instance.DecreaseCoins(Coins, GameTracker.ResourceLocation.CheckpointUse);
        CoinProfile.instance.IncreaseCoins(coins, GameTracker.ResourceLocation.CheckpointUse);
    }
}

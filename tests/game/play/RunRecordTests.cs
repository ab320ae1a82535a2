/*
 * Checks what a level run leaves in counts, trophies, best times and statistics, without a
 * character or physics. The constructor selects the level and enters it, which places the state
 * manager with its analytics and starts a first run. Play then feeds glims, jumps and milliseconds
 * straight into the run, and Win wraps that in a restart and a finish. Profiles keep their values
 * from one run to the next within a test, so the order of the runs is part of what is tested.
 */
using static Glimhop.Data.LevelInfo.BestTimeType;

namespace Glimhop.Tests;

/// <summary>A run as the model sees it: level states, counts, trophies, best times and lifetime statistics.</summary>
public class RunRecordTests : ModelTest
{
    /// <summary>
    /// EnterLevel replaces it at each visit, so a test that enters again works with the new
    /// manager.
    /// </summary>
    private LevelStateManager level = null!;

    public RunRecordTests()
    {
        Select("first");
        EnterLevel();
    }

    private static LevelInfo First => Level("first");

    private static StatisticsProfile Statistics => Stage.FindComponent<StatisticsProfile>()!;

    private static (int Glims, int Jumps, int Time) Counts =>
        (LevelAnalytic.RunGlims!.GetGlimCount(), LevelAnalytic.RunJumps!.JumpCount, LevelAnalytic.RunTime!.TimeThisRoundMS);

    [Fact]
    public void A_reset_runs_once_and_drops_further_requests_until_the_start_screen_is_left()
    {
        List<LevelState> states = [];
        // The constructor has already started a run, so listening from here records just the
        // states of the requests below.
        level.StateChanged += states.Add;

        Restart(LevelResetModeEnum.FromStartWithStartScreen, thenPlay: false);
        level.StartScreen();
        level.StartScreen();
        Restart(LevelResetModeEnum.FromCheckpoint, thenPlay: false);

        Assert.Equal([LevelState.Reset, LevelState.CameraRepositioning, LevelState.StartScreen], states);
        Assert.Equal(LevelResetModeEnum.FromStartWithStartScreen, level.LevelResetMode);
    }

    [Fact]
    public void Time_counts_whole_milliseconds_of_play_only()
    {
        Host.RunFrames(10);
        level.Pause();
        Host.RunFrames(10);

        // A frame lasts 16.67 ms, of which 16 are counted: ten frames give 160 and not 166, and
        // the paused ones add nothing.
        Assert.Equal(160, Counts.Time);
    }

    [Fact]
    public void A_checkpoint_restart_goes_back_to_the_last_pass_and_tells_the_views()
    {
        Play(glims: 1, jumps: 2, ms: 30_127);
        LevelAnalytic.PassCheckpoint(2);
        // What is gained after the checkpoint has to be lost again at the restart.
        Play(glims: 2, jumps: 1, ms: 500);
        level.CharacterDied(new(default, Vector2.Zero, Vector2.UnitY));
        // A set holds each sender once, so a count of 3 means that all three analytics announced
        // themselves, however often.
        HashSet<IDependencyObject> announced = [];
        foreach (var analytic in (DependencyObject[])[LevelAnalytic.RunGlims!, LevelAnalytic.RunJumps!, LevelAnalytic.RunTime!])
            analytic.Changed += changed => announced.Add(changed);

        Restart(LevelResetModeEnum.FromCheckpoint);

        Assert.Equal(((1, 2, 30_127), 3), (Counts, announced.Count));
        // Still one level start: returning to a checkpoint does not count as a new one.
        Assert.Equal((1, 1, 1), (First.numberOfLevelStarts, First.numberOfDeaths, Statistics.characterDeaths));

        Play(ms: 1000);
        LevelAnalytic.PassCheckpoint(2);
        // The time of the first pass stays, though the second came at 31_127. It is cut to
        // hundredths of a second: 30_127 becomes 30_120.
        Assert.Equal(30_120, LevelAnalytic.CheckpointTimes[2]);

        announced.Clear();
        Restart();
        Assert.Equal(((0, 0, 0), 3), (Counts, announced.Count));
        Assert.Empty(LevelAnalytic.CheckpointTimes);
    }

    [Fact]
    public void A_pickup_counts_once_and_a_second_visit_does_not_count_double()
    {
        // If listeners of the first visit stayed attached, each event below would be counted
        // twice.
        level.SceneObject.DestroyNow();
        EnterLevel();
        var glim = new Glim { GlimCount = 3 };

        LevelAnalytic.CollectGlim(glim);
        // The same glim a second time must add nothing, so its 3 stays 3.
        LevelAnalytic.CollectGlim(glim);
        LevelAnalytic.Jump();
        LevelAnalytic.DeltaAirTimeMS(40);

        Assert.Equal((3, 3), (Counts.Glims, GlobalGlimProfile.instance.glims));
        Assert.Equal((3, 3, 1, 40f), (Statistics.glims, Statistics.levelGlims, Statistics.jumps, Statistics.airTime));
    }

    /// <summary>
    /// Against the first case, one millisecond more costs trophy 3 and one glim fewer costs trophy
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(3, 12_349, new[] { 1, 2, 3 })]
    [InlineData(3, 12_350, new[] { 1, 2 })]
    [InlineData(2, 100, new[] { 1, 3 })]
    public void A_win_collects_the_normal_trophies_that_the_run_reached(int glims, int ms, int[] expected)
    {
        Win(glims, jumps: 0, ms);

        Assert.Equal(expected, Enumerable.Range(1, 4).Where(First.IsLevelTrophyCollected));
        Assert.Equal(expected.Length, TrophyManager.instance.getTotalCollectedTrophiesCount(ATrophy.TrophyClass.Normal));
        Assert.Equal((true, expected.Length, 1), (First.IsTargetDone(), Statistics.trophies, Statistics.highestSucceededLevel));
    }

    [Fact]
    public void The_special_trophy_needs_a_later_run_that_reaches_both_its_goals()
    {
        Win(glims: 3, jumps: 0, ms: 9000);
        // Two jumps are too many for the special trophy, as the last run gets it with one. The
        // first win had none, but it was not yet a later run.
        Win(glims: 3, jumps: 2, ms: 8000);
        Assert.Equal((false, LevelInfo.NoTime), (First.IsLevelTrophyCollected(4), First.GetBestTime(SpecialTrophy)));

        Win(glims: 2, jumps: 1, ms: 20_000);

        Assert.True(First.IsLevelTrophyCollected(4));
        Assert.Equal(20_000, First.GetBestTime(SpecialTrophy));
        // The slow special run leaves the normal best time at 8000, since the two kinds are kept
        // apart.
        Assert.Equal((8000, 3, 1), (First.GetBestTime(Normal), Statistics.trophies, Statistics.specialTrophies));
        Assert.StartsWith(
            "event Level001FirstSuccess TotalNumberOfTrophies=3 NumberOfDeaths=0 NumberOfLevelStarts=2-3 Char01Lvl=1",
            Assert.Single(Tracked(), line => line.Contains("FirstSuccess")));
        AssertTracked("event Trophy", [.. Enumerable.Range(1, 4).Select(id => $"Trophy{id}Unlocked CurrentLevel=1")]);
    }

    [Fact]
    public void Only_a_faster_run_replaces_the_best_time_and_its_checkpoint_times()
    {
        // Cut to hundredths, 12_345 and 12_341 are both 12_340. The second run is therefore no
        // faster, and its quicker 1000 at the checkpoint must not be stored either.
        foreach (var (atCheckpoint, total) in ((int, int)[])[(5000, 12_345), (1000, 12_341)])
        {
            Restart();
            Play(ms: atCheckpoint);
            LevelAnalytic.PassCheckpoint(1);
            Play(ms: total - atCheckpoint);
            level.FinishReached();
        }

        Assert.Equal(12_340, First.GetBestTime(Normal));
        Assert.Equal((5000, LevelInfo.NoTime), (First.GetCheckpointBestTime(1), First.GetCheckpointBestTime(2)));
    }

    [Fact]
    public void The_win_screen_sounds_and_signs_follow_what_each_run_achieved()
    {
        (int Jumps, int Ms, string Jingle, string TrophySound, bool NewBest)[] runs =
        [
            (0, 9000, AudioIds.WinScreenShow, AudioIds.WinScreenGetTrophy, true),
            (2, 9500, AudioIds.WinScreenCheersOnly, AudioIds.WinScreenShowTrophy, false),
            (1, 20_000, AudioIds.WinScreenGetSpecialTrophy, AudioIds.WinScreenShowTrophy, true),
            (1, 21_000, AudioIds.WinScreenShow, AudioIds.WinScreenShowTrophy, false),
            (2, 8000, AudioIds.WinScreenShow, AudioIds.WinScreenShowTrophy, true),
        ];
        // The runs build on each other's records, so their order matters. 9500 after 9000 is no
        // best time, 20_000 is one as the first special time, 21_000 no longer beats it, and 8000
        // beats the 9000.
        foreach (var run in runs)
        {
            Win(glims: 3, run.Jumps, run.Ms);
            var trophy = new RootBinding<ATrophy>();
            trophy.Set(First.GetTrophyBinding(1));
            var sign = new NewHighscoreVisibility { timeType = NewHighscoreVisibility.BestTimeType.Any };
            var screen = Place(trophy, new PlayWinScreenSound(), new PlayTrophySound(), sign);

            // The order of the sounds is free, but strict refuses any sound beyond these two.
            Assert.Equivalent(
                (string[])[run.Jingle, run.TrophySound],
                AudioController.GetPlayingAudioObjects().Select(sound => sound.audioID), strict: true);
            Assert.Equal(run.NewBest, sign.IsVisible);
            screen.DestroyNow();
            // Sounds left over from one run would show up in the strict comparison of the next.
            AudioController.StopAll();
            Host.RunSeconds(0.2);
        }
    }

    [Fact]
    public void Without_a_run_no_goal_is_reached_and_the_texts_still_read()
    {
        level.SceneObject.DestroyNow();
        ATrophy[] trophies =
            [new TimeTrophy(1, [9]), new JumpsTrophy(2, [0]), new GlimsTrophy(3, [0]), new GlimsInTimeTrophy(4, [0, 9])];

        Assert.DoesNotContain(trophies, trophy => trophy.GetTrophyGoalReached(ATrophy.AllGoals));
        Assert.Equal(["", "0", "0", "0"], trophies.Select(trophy => trophy.getCurrentTrophyValue(0)));
    }

    /// <summary>
    /// Adds to the current run and resets nothing, so several calls in a row sum up.
    /// </summary>
    private static void Play(int glims = 0, int jumps = 0, int ms = 0)
    {
        if (glims > 0)
            LevelAnalytic.CollectGlim(new Glim { GlimCount = glims });
        for (var i = 0; i < jumps; i++)
            LevelAnalytic.Jump();
        LevelAnalytic.RunTime!.AddMS(ms);
    }

    /// <summary>
    /// The restart comes first, so the amounts given are the totals of this run.
    /// </summary>
    private void Win(int glims, int jumps, int ms)
    {
        Restart();
        Play(glims, jumps, ms);
        level.FinishReached();
    }

    private void Restart(LevelResetModeEnum mode = LevelResetModeEnum.FromStartQuick, bool thenPlay = true)
    {
        level.ResetLevelAndSetToDelay(mode);
        // The reset needs frames to pass through its states before play may begin.
        Host.RunFrames(3);
        if (thenPlay)
            level.Play();
    }

    private void EnterLevel()
    {
        // The listeners come first, so that they have to wait for bindings that are not yet bound.
        Place(
            new LevelAnalytic(), new LevelInformer(), new LevelStatisticsUpdater(), level = new LevelStateManager(),
            new GlimAnalyticRootBinding(), new TimeAnalyticRootBinding(), new JumpAnalyticRootBinding(),
            new BarrelAnalyticRootBinding(), new TravelAnalyticRootBinding());
        // The bindings get these frames to bind before the first run is started.
        Host.RunFrames(3);
        Restart();
    }
}

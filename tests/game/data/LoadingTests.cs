/*
 * Drives LoadingManager, SceneFader and AssetPackLoader through whole frames and checks the states
 * they pass through. A test places components on the stage with Place, lets Host run frames or
 * seconds, and then compares states, counters and reported problems. The loading tests depend on
 * the steps placed: the manager waits in Ready without one, and reaches Loaded once the steps have
 * ended, failed or been destroyed. The remaining tests cover fading between scenes, swapping theme
 * variants and requesting templates from packs.
 */
using static Glimhop.Data.LoadingManager;

namespace Glimhop.Tests;

public class LoadingTests : ModelTest
{
    /// <summary>
    /// Looked up anew at each use and not cached. The stage must already hold a manager, because
    /// the ! only silences the compiler and a missing one would surface as a null reference.
    /// </summary>
    private static LoadingManager Manager => Stage.FindComponent<LoadingManager>()!;

    private static AssetPackLoader Packs => Stage.FindComponent<AssetPackLoader>()!;

    private static bool IsLoadingScreenUp => LayerManager.instance.IsSet(Layers.LoadingScreen, Layers.Loading);

    [Fact]
    public void Steps_run_side_by_side_and_one_that_fails_or_vanishes_holds_nothing_up()
    {
        // The whole test runs for 0.4 + 0.9 + 0.4 = 1.7 seconds, so a delay of 99 cannot run out
        // and only Destroy can end this step.
        var endless = new LoadingScreenManagerDelayer { delay = 99 };
        Place(new LoadingScreenManagerDelayer(), new FailingStep(), endless, new LoadingScreenManagerDelayer());

        Host.RunSeconds(0.4);
        Assert.Equal(LoadingState.Unloaded, Manager.State);
        Host.RunSeconds(0.9);
        Assert.Equal((LoadingState.Loading, true), (Manager.State, IsLoadingScreenUp));
        // By now the failing step has thrown and the two default delays have had 1.3 seconds, so
        // this step is what still holds the state at Loading.
        endless.Destroy();
        Host.RunSeconds(0.4);
        Assert.Equal((LoadingState.Loaded, false), (Manager.State, IsLoadingScreenUp));
        ExpectProblem(nameof(FailingStep));
    }

    [Fact]
    public void The_scene_counts_as_loaded_in_the_frame_in_which_its_last_step_ends()
    {
        var step = new LoadingScreenManagerDelayer { delay = 0.1f };
        Place(step);
        // No frame has the number -1, so a step that never reports Done makes the last comparison
        // fail. The handler keeps the earlier value for every state other than Done.
        var ended = -1;
        step.StateChanged += state => ended = state == SyncState.Done ? Time.Frame : ended;

        Assert.True(Host.RunUntil(() => Manager.State == LoadingState.Loaded));

        Assert.Equal(ended, Time.Frame);
    }

    [Fact]
    public void A_load_settles_once_and_tidies_memory_in_the_frame_after_its_loading_screen_has_gone()
    {
        // The search includes inactive parts, and ActiveInHierarchy of this one then tells whether
        // the cover is still in the picture.
        SceneObject cover = Stage.Add(LoadingScreen.Build()).SelfAndDescendants(includeInactive: true)
            .First(part => part.Name == "Content");
        // Read before the step is placed, so that the test measures the rise and does not depend
        // on what was counted earlier.
        var settled = SceneSettling.Count;
        Place(new LoadingScreenManagerDelayer());
        Assert.True(Host.RunUntil(() => Manager.State == LoadingState.Loaded));
        Assert.Equal((settled + 1, true), (SceneSettling.Count, cover.ActiveInHierarchy));

        // Whatever the frame does, the tidying must wait for a frame whose picture the cover has already left.
        var (tidyings, coveredBefore) = (Host.MemoryTidyings, true);
        // coveredBefore holds the cover's state just before the latest frame. If the cover goes in
        // frame 5 and the tidying comes in frame 6, it is false at the end; had both come in frame
        // 5, it would still be true and the test would fail. The limit of 30 frames ends the loop
        // if no tidying comes.
        for (var frame = 0; frame < 30 && Host.MemoryTidyings == tidyings; frame++)
        {
            coveredBefore = cover.ActiveInHierarchy;
            Host.RunFrames(1);
        }

        Assert.Equal((false, false), (coveredBefore, cover.ActiveInHierarchy));
        Assert.Equal(tidyings + 1, Host.MemoryTidyings);
        // A further second gives a repeated tidying or settling time to show itself.
        Host.RunSeconds(1);
        Assert.Equal((tidyings + 1, settled + 1), (Host.MemoryTidyings, SceneSettling.Count));
    }

    [Fact]
    public void A_scene_with_no_step_stays_ready_until_one_comes()
    {
        Host.RunSeconds(2);
        Assert.Equal((LoadingState.Ready, true), (Manager.State, IsLoadingScreenUp));

        // The unknown puzzle stands first, so puzzle_3 can only be unlocked if the failure does
        // not end the loop over the names.
        Place(new InitialPuzzleUnlocker { puzzlesToUnlock = ["nope", "puzzle_3"] });
        Host.RunSeconds(0.2);

        Assert.Equal(LoadingState.Loaded, Manager.State);
        Assert.True(PuzzleManager.instance.IsPuzzleUnlocked("puzzle_3"));
        ExpectProblem("Cannot unlock Puzzle nope because it does not exist!");
    }

    [Fact]
    public void Layer_states_are_preloaded_in_turn_before_the_scene_counts_as_loaded()
    {
        var waiter = new WaitForLoadingManager();
        Place(waiter, new LayerManagerPreloader { layersToSet = [new(Layers.Windows, "A"), new(Layers.Windows, "B")] });

        Host.RunSeconds(0.4);
        // The waiter is still in Sync while the layers are being preloaded. The subscription below
        // starts only now, so changes from before this moment are not recorded.
        Assert.Equal(SyncState.Sync, waiter.SyncState);
        List<string> shown = [];
        LayerManager.instance.LayerChanged += (_, _, state) => shown.Add(state);

        Host.RunSeconds(0.4);
        // Nothing comes last: the preloader clears the layer again after showing each state once.
        Assert.Equal(["A", "B", Layers.Nothing], shown);
        Assert.Equal(SyncState.Done, waiter.SyncState);
    }

    [Fact]
    public void A_fade_out_cuts_the_fade_in_short_and_the_first_request_wins()
    {
        var fader = Stage.Add(SceneParts.Fader()).RequireComponent<SceneFader>();
        var (fadedIn, loads) = (false, 0);
        fader.RegisterOnFadeInComplete(() => fadedIn = true);
        Stage.SceneLoaded += _ => loads++;

        // Both requests come before any frame has run, so the fade-in cannot have finished, and
        // the second request meets a fade-out that is already under way.
        fader.LoadScene("Model");
        fader.LoadScene("Never");
        // Checked before the next frame: the fader must catch the pointer from the moment of the
        // request.
        Assert.True(UiEventSystem.IsOverUi(Screen.Size / 2));
        Host.RunSeconds(1);

        Assert.Equal((false, 1), (fadedIn, loads));
    }

    [Fact]
    public void A_theme_takes_the_place_of_its_other_variants()
    {
        var calls = 0;
        // The second name pushes out the first variant of the same theme, the third repeats it,
        // and the last leaves no pack behind. Four requests thus give three callbacks and one
        // loaded variant.
        foreach (var name in (string[])["themesbundle.wood", "themesbundle.sky", "themesbundle.sky", "a.b"])
        {
            Packs.StartRoutine(Packs.LoadVariantBundle(name, () => calls++));
            Host.RunFrames(3);
        }

        Assert.Equal(3, calls);
        Assert.Equal(["themesbundle.sky"], AssetPack.Loaded.Select(pack => pack.Name).Where(name => name.Contains('.')));
    }

    [Theory]
    [InlineData("things", "Ball", null)]
    [InlineData("things", "Cube", "Object not found in AssetPack: Cube")]
    [InlineData("missing", "Ball", "--Error:Loading Bundle missing failed!")]
    public void A_template_request_always_ends_and_in_a_later_frame(string pack, string name, string? problem)
    {
        var ball = new Template(() => new SceneObject("Ball"));
        // The pack knows only the ball, so "Cube" fails inside an existing pack, while "missing"
        // already fails at the pack itself.
        AssetPack.DefineTemplates("things", wanted => wanted == ball.Name ? ball : null);
        List<Template?> answers = [];

        Packs.LoadObjectFromAssetPackExtern(pack, name, answers.Add);
        // The answer must not arrive during the call, so a caller can finish its own set-up first.
        Assert.Empty(answers);
        Host.RunFrames(5);

        // A failed request still answers exactly once, with null, so that nobody waits forever.
        Assert.Equal([problem is null ? ball : null], answers);
        if (problem is not null)
            ExpectProblem(problem);
        if (pack == "missing")
        {
            ExpectProblem("The asset pack \"missing\" is missing or cannot be read.");
            Assert.Equal(["missing"], DamagedFiles.Found);
        }
    }

    private sealed class FailingStep : AVantrelLoadingManagerSyncIniBehaviour
    {
        /// <summary>
        /// The yield makes this an iterator: the first advance returns null and the second throws.
        /// The failure therefore strikes a step that is already running, not one that is just
        /// starting.
        /// </summary>
        protected override IEnumerable Sync(SyncMode mode)
        {
            yield return null;
            throw new InvalidOperationException(nameof(FailingStep));
        }
    }
}

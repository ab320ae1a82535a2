/*
 * Runs the complete game and checks what holds after a boot: the first profile, started services,
 * the shipped tables, and the way through the loading scene. GameTest brings each test to the menu
 * on a new profile, and its jump methods lead into a level and back. The assertions read the live
 * services, the stage or the stored profile.
 */
namespace Glimhop.Tests;

public class BootTests : GameTest
{
    [Fact]
    public void A_first_start_reaches_the_menu_and_saves_a_new_profile()
    {
        Assert.Equal(SceneState.State.MainMenu, Game.Find<SceneState>().state);
        // Reads the stored profile, not the live one, so this fails if the values were never
        // saved.
        Assert.True(ProfileSerializer.Deserialize(ProfileStorage.Read(), out var saved));
        Assert.Equal((10, 30), (saved.serializedCoins.coins.GetOr(0), saved.serializedEnergy.energy.GetOr(0)));
        Assert.Equal("Pip", Assert.Single(CharacterManager.instance.unlockedCharacters).name);
    }

    [Fact]
    public void Every_service_has_started_in_the_menu_and_in_a_level()
    {
        Assert.Empty(NotStarted());
        JumpIntoLevel("wood_1");
        Assert.Empty(NotStarted());

        // Searches the stage anew on each call, so the second check sees the level's components.
        // Only waiting and failed ones count as not started.
        static IEnumerable<Component> NotStarted() => Stage.FindComponents<InitializationBehaviour>()
            .Where(component => component.State is YieldState.Yielding or YieldState.Error);
    }

    [Fact]
    public void No_loading_step_waits_on_a_hidden_page_to_bring_the_loading_screen_back() => Assert.All(
        Stage.FindComponents<AVantrelLoadingManagerSyncIniBehaviour>(includeInactive: true),
        step => Assert.Equal(SyncState.Done, step.SyncState));

    [Fact]
    public void Progress_is_on_disk_once_the_map_is_back()
    {
        JumpIntoLevel("wood_1");
        Level("wood_1").SetDone();
        JumpBackToMap();

        // A killed game gets no chance to save on the way out, so the level must have been stored
        // by the time the map was back.
        Game.Restart(kill: true);

        Assert.True(Level("wood_1").IsTargetDone());
    }

    [Fact]
    public void The_shipped_tables_and_puzzles_agree()
    {
        var levelRewards = LevelPackages.instance.Targets.OfType<LevelInfo>().SelectMany(level => level.rewards);
        var puzzles = PuzzleManager.instance.puzzles;

        Assert.All(levelRewards.Concat(puzzles.Select(puzzle => puzzle.reward!)), entry => Assert.NotNull(entry.Reward));
        Assert.All(puzzles.SelectMany(puzzle => puzzle.tiles), tile => Assert.True(tile.toFindInLevel > 0));
    }

    [Fact]
    public void A_level_can_be_left_while_time_stands_still()
    {
        JumpIntoLevel("wood_1");
        List<string> visited = [];
        // Subscribed only inside the level, so the list holds just the scenes of the way back.
        Stage.SceneLoaded += visited.Add;

        // Any fade or delay on scaled time would now never end, and the jump would hang.
        Time.Scale = 0;
        JumpBackToMap();

        Assert.Equal([SceneNames.Loading, SceneNames.MainMenu], visited);
        Assert.Equal(SceneState.State.Level, Game.Find<SceneState>().previousState);
    }

    [Fact]
    public void The_loading_screen_names_what_it_waits_for_from_its_first_frame()
    {
        TargetManager.instance.SetSelectedTarget(Level("wood_1"), showTargetInfo: false);
        SceneFader.instance.LoadScene(SceneNames.Loading);
        Game.WaitUntil(() => Stage.SceneName == SceneNames.Loading);

        var words = Stage.FindComponent<LoadingTextAnimation>()!.RequireComponent<UiText>();
        Assert.Equal("Loading\n   ", words.Text);
        // Lets the load finish, so that the game is not disposed in the middle of it.
        Game.WaitForScene(SceneNames.Level);
    }
}

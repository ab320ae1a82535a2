/*
 * Plays the puzzle screens through clicks, from winning tiles to collecting the finished puzzle
 * and buying hints. Tests either win tiles as rewards or set them directly on the managers, then
 * read the result from the scene, the profiles and the layer states. Win and Open both start from
 * the map, so a test must step back there before calling them again. DoubleClick covers the
 * buttons that spend or pay, where a second click must have no effect.
 */
namespace Glimhop.Tests;

public sealed class PuzzleScreenTests : GameTest
{
    private const GameTracker.ResourceLocation Anywhere = GameTracker.ResourceLocation.CheatGuiSource;

    private static int Coins => CoinProfile.instance.coins;

    /// <summary>
    /// Read from the configuration, so the coin sums below hold when the price changes.
    /// </summary>
    private static int HintPrice => Configuration.instance.GetCost(OtherCostConfiguration.Hint).cost;

    private static string OpenScreen => LayerManager.instance.GetLayerState(Layers.Screens);

    private static string OpenWindow => LayerManager.instance.GetLayerState(Layers.Windows);

    private bool HasNotice =>
        Game.Find("LC_Puzzles").GetComponentInChildren<HasPuzzleNotificationVisibility>()!.IsVisible == true;

    [Fact]
    public void A_puzzle_goes_from_its_first_tile_to_a_new_character_who_is_hatched_and_played()
    {
        Game.Click("LC_Puzzles");
        Game.Wait(0.5);
        Assert.False(HasNotice);
        Game.Click(Game.Find("puzzle_1"));
        Game.Back();
        // A puzzle without a won tile carries no SetSelectedPuzzle, so there is nothing on it to
        // open the detail page; the first tile changes that.
        Assert.Null(Game.Find("puzzle_2").GetComponentInChildren<SetSelectedPuzzle>());
        Game.Back();

        // Tile 1 is won before tile 0, so the cover left over must be Tile0; a page that merely
        // counted won tiles from the start would uncover the wrong one.
        Win("puzzle_2_tile_1");
        Assert.True(HasNotice);
        Open("puzzle_2");
        Assert.False(HasNotice);
        Assert.Equal(["Tile0"], CoveredTiles());
        Assert.False(Game.IsShown("LC_PuzzleCollect"));
        Game.Back();
        Game.Back();

        Win("puzzle_2_tile_0");
        // Restarting between the last tile and the collecting shows that a complete but
        // uncollected puzzle is kept.
        Game.Restart();
        Open("puzzle_2");
        // Opening the page cleared the notice after the first tile, but now a reward is waiting,
        // so it stays until that is collected.
        Assert.True(HasNotice);
        Assert.Empty(CoveredTiles());
        Assert.False(CharacterManager.instance.GetCharacter(3)!.IsUnlocked);
        Game.Click("LC_PuzzleCollect");
        Game.WaitUntil(() => OpenWindow == Windows.RewardWindow);
        Assert.True(CharacterManager.instance.GetCharacter(3)!.IsUnlocked);
        Game.Click("LC_RewardOk");
        Assert.False(HasNotice);
        Game.Back();
        Game.Back();

        GlobalGlimProfile.instance.AddGlims(100, addToStatistics: false);
        Game.Click("LC_Characters");
        Game.Click<CanvasFeedCharacter>();
        // Moves the clock past the end of the meal, since the level-up button can only be clicked
        // once feeding is done.
        Host.Clock.Advance(TimeSpan.FromMinutes(5));
        Game.Click<CanvasCharacterLevelUpButton>();
        Game.Click<SelectCharacter>();
        Game.Back();
        var player = new Player(Game);
        player.Pass(Target("story_intro"));
        player.Enter(Level("wood_1"));
        player.GetPlaying();
        Assert.Equal(3, CharacterManager.instance.SelectedCharacter.Id);
        Assert.Contains(Stage.FindComponents<SpriteRenderer>(), part => part.Sprite == Art.Find("characters/flint/body_1"));
    }

    [Fact]
    public void The_reward_window_lights_up_the_tile_that_was_won_in_each_puzzle()
    {
        // The second reward belongs to another puzzle and another slot, so a highlight or
        // selection left over from puzzle 4 would fail the second pass.
        foreach (var (reward, tile) in new[] { ("puzzle_4_tile_5", 5), ("puzzle_1_tile_0", 0) })
        {
            RewardManager.instance.GetReward(reward).Collect(RewardContainerType.Ingame, Anywhere);
            Game.Wait(2);
            Assert.Equal($"Tile{tile}", Assert.Single(Game.FindAll("Highlight")).Parent?.Parent?.Name);
            Assert.Equal(tile, Game.Find<SelectedPuzzleTileBinding>().Data);
            Game.Click("LC_RewardOk");
        }
    }

    [Fact]
    public void A_double_click_collects_a_reward_once()
    {
        // Tiles 0 to 5 are all six of puzzle 4, which completes it and brings up the collect
        // button.
        foreach (var tile in Enumerable.Range(0, 6))
            PuzzleManager.instance.UnlockPuzzleTile("puzzle_4", tile);
        var before = Coins;
        Open("puzzle_4");

        DoubleClick("LC_PuzzleCollect");

        Assert.Equal(before + 100, Coins);
    }

    [Theory]
    [InlineData("puzzle_2", "Level 7", "3")]
    [InlineData("puzzle_4", "Level 23", "-1")]
    public void A_hint_is_paid_once_and_names_the_level_of_a_missing_tile(string id, string hint, string reportedCharacter)
    {
        var puzzle = PuzzleManager.instance.getPuzzle(id);
        // Leaves just the last tile missing, so the level named by the hint is predictable. Puzzle
        // 2 leads to character 3 and reports that id; puzzle 4 pays coins and reports -1.
        foreach (var tile in puzzle.tiles[..^1])
            puzzle.SetPuzzleTileFound(tile.tileId);
        var before = Coins;
        Open(id);
        Assert.False(Game.IsShown("Hint"));

        Game.Click("LC_PuzzleHint");
        DoubleClick("LC_PuzzleHintBuy");

        Assert.Equal(before - HintPrice, Coins);
        Assert.Equal(1, Game.Find<StatisticsProfile>().totalTimesPremiumUsedForPuzzleHints);
        Assert.Contains(Tracked(), line => line.Contains("PuzzleHints") && line.Contains($"={reportedCharacter}"));
        Assert.False(Game.IsShown("LC_PuzzleHint"));
        Game.Restart();
        Open(id);
        Assert.Equal(hint, Game.TextOf("Hint"));
        Game.Click("LC_PuzzleSearch");
        Assert.Equal(Screens.Map, OpenScreen);
    }

    [Fact]
    public void The_last_coins_buy_one_hint_and_the_next_is_refused()
    {
        // Spends all but the price of one hint: Coins - (Coins - HintPrice) leaves HintPrice, so
        // the first purchase ends at exactly 0.
        CoinProfile.instance.DecreaseCoins(Coins - HintPrice, Anywhere);
        PuzzleManager.instance.UnlockPuzzle("puzzle_3");
        Open("puzzle_3");

        Game.Click("LC_PuzzleHint");
        DoubleClick("LC_PuzzleHintBuy");
        Game.Click("LC_PuzzleHint");
        Game.Click("LC_PuzzleHintBuy");

        Assert.True(Game.IsShown("LC_TooFewCoins"));
        Assert.Equal(0, Coins);
        Assert.Single(Game.FindAll("Hint"));
        // The first Back closes only the window and leaves the detail page open; the next two go
        // through the puzzle list to the map, with no window left behind.
        foreach (var screen in new[] { Screens.PuzzleDetail, Screens.Puzzle, Screens.Map })
        {
            Game.Back();
            Assert.Equal((screen, Layers.Nothing), (OpenScreen, OpenWindow));
        }
    }

    [Fact]
    public void The_detail_page_follows_the_selection_from_a_large_puzzle_to_a_small_one_and_back()
    {
        PuzzleManager.instance.puzzles.ForEach(puzzle => puzzle.UnlockPuzzle());
        Game.Click("LC_Puzzles");

        // Going from six tiles to one exposes parts left over from the larger puzzle, and
        // returning to puzzle 4 shows that removed ones come back.
        foreach (var (number, tiles) in new[] { (4, 6), (1, 1), (3, 4), (2, 2), (4, 6) })
        {
            Game.Click($"puzzle_{number}");
            Game.Wait(0.3);
            Assert.Equal($"Puzzle {number}", Game.TextOf("PuzzleDetail/Content/Ribbon"));
            Assert.Equal(tiles, CoveredTiles().Length);
            Assert.Equal(tiles, Game.Find("Hints").Children.Count);
            Game.Back();
        }
    }

    /// <summary>
    /// Collects the tile as a reward, gives it two seconds to be presented, then dismisses it so
    /// that the caller is on the map again.
    /// </summary>
    private void Win(string tile)
    {
        RewardManager.instance.GetReward(tile).Collect(RewardContainerType.Puzzle, Anywhere);
        Game.Wait(2);
        Game.Back();
        Game.Wait(0.5);
    }

    private void Open(string puzzle)
    {
        Game.Click("LC_Puzzles");
        Game.Click(puzzle);
        Game.Wait(0.5);
    }

    private void DoubleClick(string name)
    {
        Game.WaitUntil(() => Game.FindAll(name).Any(Game.CanClick));
        // The place is measured once and no time passes between the clicks, so the second one
        // lands there even if the first has already removed the button.
        var place = Game.Find(name).RectTransform.WorldRect.Center;
        Host.Click(place);
        Host.Click(place);
        Game.Wait(0.5);
    }

    /// <summary>
    /// Names the tiles by the grandparent of their cover, and keeps to the detail page because
    /// other screens may hold parts called Cover too.
    /// </summary>
    private string[] CoveredTiles() =>
        [.. Game.FindAll("Cover").Where(IsOnDetailPage).Select(cover => cover.Parent!.Parent!.Name)];

    private static bool IsOnDetailPage(SceneObject part) => part.Path.Contains($"/{Screens.PuzzleDetail}/");
}

/*
 * Builds the puzzle screens, from the dock button through the grid of cards to one puzzle's page
 * and its hint window. Tapping an unlocked card selects its puzzle and goes to the detail page;
 * that page and the hint window each carry a SelectedPuzzleBinding, so both follow the selection
 * without being passed a puzzle. What they show turns on two facts, whether the puzzle is complete
 * and whether its reward is collected.
 */
namespace Glimhop.Scenes;

/// <summary>The overview of the puzzles, the page of one puzzle, and the window that sells its hints.</summary>
public static class PuzzleScreens
{
    const float CardWidth = 320;
    const float CardHeight = 432;
    const float CardBoard = 264;
    const float DetailBoard = 576;

    public static SceneObject DockButton() => Ui.When<IsOnePuzzleUnlockedVisibility>(
        MenuDock.Button(Icons.Puzzle, "LC_Puzzles",
            new ConfirmPuzzleUnlockButton(), Ui.GoesTo(Screens.Puzzle), Ui.When<HasPuzzleNotificationVisibility>(Ui.Badge())));

    public static InitialPuzzleUnlocker Unlocker() => new() { puzzlesToUnlock = [PuzzleCollection.FirstPuzzle] };

    /// <summary>
    /// The grid is both the creator's parent and the page's content, so the cards made from the
    /// template appear on the page. The creator itself sits outside the page.
    /// </summary>
    public static SceneObject Overview()
    {
        SceneObject cards = Ui.Grid(2).At(0, -40);
        return Ui.Group("Puzzles",
            new PuzzlesViewCreator { isSingleton = true, parent = cards, puzzleViewTemplate = new Template(Card) },
            Ui.Page(Screens.Puzzle, "LC_Puzzles", cards, Tutorials.OnPuzzlePage()));
    }

    public static SceneObject Detail()
    {
        // The reward window has no panel of its own, and its words would lie over these.
        LayerVisibility unlessRewardShows = Ui.InState(Layers.Windows, Windows.RewardWindow);
        // Uninverted, the condition would show the panel only while the reward window is open. The
        // board lies outside the When, so it stays in view.
        unlessRewardShows.invert = true;
        return Ui.Group("SelectedPuzzle", new SelectedPuzzleBinding(),
            Ui.Page(Screens.PuzzleDetail, Ui.Ribbon(new PuzzleNameSetter()),
                PuzzleViews.BoardWithHints(DetailBoard).At(0, 124),
                Ui.When(unlessRewardShows, Ui.Panel(Ui.Row(Ui.Column(Prize(152), PrizeName(152)).Spaced(0), Status()), Action())
                    .Wide(DetailBoard).Padded(Ui.Gap, 2 * Ui.Gap).Spaced(8).At(0, -340))));
    }

    /// <summary>
    /// Two buy buttons share one spot: the gold one also closes the window, while the grey one, for
    /// too few coins, leaves it open.
    /// </summary>
    public static SceneObject HintWindow() => Ui.Group("HintedPuzzle", new SelectedPuzzleBinding(),
        Ui.Window(Windows.PuzzleHint, "LC_PuzzleHintTitle",
            Ui.Box(200, 200, Ui.Rays(280), Ui.Icon(RewardArt.Tile, 200)),
            Ui.Label("LC_PuzzleHintText"),
            Ui.Space(0),
            Ui.When<IsEnoughCoinsForHintAvailableVisibility>(Buy(Tone.Gold).With(Ui.Closes())),
            Ui.Unless<IsEnoughCoinsForHintAvailableVisibility>(Buy(Tone.Grey)),
            Prices.TooFewCoins<IsEnoughCoinsForHintAvailableVisibility>()));

    /// <summary>
    /// Only the unlocked face is wrapped in Tappable, so a locked card can't select its puzzle or
    /// lead to the detail page.
    /// </summary>
    static SceneObject Card() => Ui.Box(CardWidth, CardHeight, new PuzzleRootBinding(),
        Ui.When<IsPuzzleUnlockedVisibility>(Ui.Tappable(CardWidth, CardHeight,
            new SetSelectedPuzzle(),
            Ui.GoesTo(Screens.PuzzleDetail),
            CardFace(PuzzleViews.Board(CardBoard), Ui.Value(new PuzzleNameSetter()).Wide(168).LeftAligned()),
            WhileRewardWaits(Ui.Badge()))),
        Ui.Unless<IsPuzzleUnlockedVisibility>(CardFace(
            Ui.Box(CardBoard, CardBoard, Ui.Image("puzzles/slot"),
                Ui.Icon(Icons.Lock, 96).At(0, 40),
                Ui.Caption("LC_PuzzleLocked").Tinted(Palette.Grey).Sized(224, 88).At(0, -64)),
            Ui.Value(new PuzzleNameSetter()).Tinted(Palette.SoftInk).Wide(168).LeftAligned())));

    /// <summary>
    /// The name's 168 and the prize's 96 add up to CardBoard's 264, with no spacing, so the row
    /// ends flush with the board. Change these widths together.
    /// </summary>
    static SceneObject CardFace(SceneObject board, SceneObject name) =>
        Ui.Background(UiArt.Panel, board.At(0, 56), Ui.Row(name, Prize(96)).Spaced(0).At(0, -132));

    /// <summary>
    /// The rays come first to lie behind the picture, and the tick last to lie on top. Both scale
    /// with the prize: at 96 the rays measure 144 and the tick 38.4.
    /// </summary>
    static SceneObject Prize(float size) => Ui.Box(size, size,
        WhileRewardWaits(Ui.Rays(size * 1.5f)),
        Ui.Picture(null, size, size, new RewardImageSetter()),
        Ui.When<IsPuzzleRewardCollectedVisibility>(Ui.Icon(Icons.Done, size * 0.4f).Pinned(Pin.BottomRight))).Named("Prize");

    // A hero by name, or an amount under the coins' picture. Each setter writes only for its own kind of reward.
    static SceneObject PrizeName(float width) => Ui.Box(width, TextSize.Body * 1.4f, new PuzzleReward_RewardBinding(),
        Ui.Value(new RewardTextSetter { rewardType = Reward.RewardType.Character }).Wide(width),
        Ui.Value(new RewardTextSetter { rewardType = Reward.RewardType.Coins }).Wide(width)).Named("PrizeName");

    /// <summary>
    /// One text shows at a time, provided that a reward is collected only from a complete puzzle.
    /// </summary>
    static SceneObject Status() => Ui.Group("Status",
        Ui.Unless<PuzzleCompleteVisibility>(StatusText("LC_PuzzleIncomplete")),
        WhileRewardWaits(StatusText("LC_PuzzleComplete").With(new PlaySound { soundName = AudioIds.PuzzleComplete })),
        Ui.When<IsPuzzleRewardCollectedVisibility>(StatusText("LC_PuzzleCollected")));

    static SceneObject StatusText(string key) => Ui.Label(key).Sized(344, 152).LeftAligned();

    /// <summary>
    /// Offers the next step: buy a hint if there is one, else look for tiles on the map, then
    /// collect, then just a solved mark. The hint button doesn't test for completion itself, so it
    /// relies on a complete puzzle having no hints left.
    /// </summary>
    static SceneObject Action() => Ui.Box(Ui.ContentWidth, 96,
        Ui.When<PuzzleHintsAvailableVisibility>(
            Ui.Button(Tone.Gold, "LC_PuzzleHint", Ui.Opens(Windows.PuzzleHint), Ui.Icon(Icons.Hint))),
        Ui.Unless<PuzzleHintsAvailableVisibility>(Ui.Unless<PuzzleCompleteVisibility>(
            Ui.Button("LC_PuzzleSearch", new LayerButton { layer = Layers.Screens, state = Screens.Map }))),
        WhileRewardWaits(Ui.PrimaryButton<CollectPuzzleRewardButton>("LC_PuzzleCollect").Pulsing(1.04f)),
        Ui.When<IsPuzzleRewardCollectedVisibility>(Ui.Row(Ui.Icon(Icons.Done), Ui.Value("LC_PuzzleSolved").Tinted(Palette.Met))));

    /// <summary>
    /// Nesting the two conditions means both must hold: complete, and not yet collected. Badge,
    /// rays, text and collect button all go through here, so they vanish together on collection.
    /// </summary>
    static SceneObject WhileRewardWaits(SceneObject content) =>
        Ui.When<PuzzleCompleteVisibility>(Ui.Unless<IsPuzzleRewardCollectedVisibility>(content));

    static SceneObject Buy(Tone tone) =>
        Ui.Button(tone, "LC_PuzzleHintBuy", new UnlockRandomPuzzleTileHint(), Prices.Coins(new HintCostText()));
}

namespace Glimhop.Scenes;

/// <summary>A puzzle's picture in its frame, with the missing tiles covered.</summary>
public static class PuzzleViews
{
    const float Frame = 14;
    const float Seam = 3;
    const float RevealDelay = 0.5f;
    const string Slot = "puzzles/slot";

    /// <summary>The bound puzzle as far as it is found.</summary>
    public static SceneObject Board(float size) => Board(size, _ => null);

    /// <summary>The bound puzzle, with each bought hint written on the place of its tile.</summary>
    public static SceneObject BoardWithHints(float size) => Board(size, grid =>
        grid.Layout(new HintListManager { hintTemplate = new Template(() => Hint(grid.Cell)) }).Named("Hints"));

    /// <summary>For the reward window: the selected puzzle, in which the tile of the bound reward is uncovered.</summary>
    public static SceneObject WonTile(float size) => Ui.Box(size, size,
        new SelectedPuzzleBinding(),
        new SelectedPuzzleTileBinding(),
        Board(size, grid => grid.Tiles(() => Ui.When<IsPuzzleTilePartOfRewardVisibility>(
            Cover(grid.Cell).PopsOut(RevealDelay),
            Ui.Background("puzzles/highlight").Named("Highlight").Pulsing(1.04f)))));

    // A view serves any puzzle, so it has a grid for each size and shows the one that fits.
    static SceneObject Board(float size, Func<TileGrid, SceneObject?> overlay)
    {
        float picture = size - 2 * Frame;
        return Ui.Box(size, size,
        [
            Ui.Background("puzzles/frame"),
            Ui.Picture(null, picture, picture, new PuzzleImageSetter()),
            .. Enum.GetValues<PuzzleManager.PuzzleSize>().Select(shape => new TileGrid(new Puzzle { size = shape }, picture))
                .Select(grid => Ui.When(new PuzzleSizeVisibility { size = grid.Shape.size },
                    grid.Tiles(() => Ui.Unless<PuzzleTileUnlockedVisibility>(Cover(grid.Cell))),
                    overlay(grid))),
        ]).Named("Board");
    }

    static SceneObject Cover(Vector2 cell) =>
        Ui.Box(cell.X + Seam, cell.Y + Seam, Ui.Image(Slot), Ui.Icon("puzzles/missing", Math.Min(cell.X, cell.Y) * 0.55f))
            .Named("Cover");

    static SceneObject Hint(Vector2 cell) => Ui.Box(cell.X, cell.Y,
        new PuzzleTileInfoBindingByTileIdOfSelected(),
        Ui.Unless<PuzzleTileUnlockedVisibility>(Ui.When<IsTileHintAvailableVisibility>(Ui.When<IsHintUnlockedVisibility>(
            Ui.Box(160, 64, Ui.Image(UiArt.Card), Ui.Value(new PuzzleHintTextSetter()).Wide(136))
                .Named("Hint").Pinned(Pin.Bottom, 0, Ui.Gap).PopsIn()))));

    /// <summary>The cells into which puzzles of one shape cut a square picture.</summary>
    readonly record struct TileGrid(Puzzle Shape, float Size)
    {
        public Vector2 Cell => new(Size / Shape.columns, Size / Shape.rows);

        public SceneObject Layout(params IScenePart?[] parts) => Ui.Grid(Shape.columns, parts).Spaced(0);

        public SceneObject Tiles(Func<SceneObject> content)
        {
            Vector2 cell = Cell;
            return Layout([.. Enumerable.Range(0, Shape.rows * Shape.columns).Select(id =>
                Ui.Box(cell.X, cell.Y, new PuzzleTileInfoBindingByTileIdOfSelected { id = id }, content()).Named($"Tile{id}"))]);
        }
    }
}

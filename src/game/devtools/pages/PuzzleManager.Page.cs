/*
 * Draws each puzzle on a developer page as a heading with two toggles and a grid of tile buttons.
 * DrawPuzzles allocates the room in both passes and calls DrawHeading and DrawTile only in the
 * render pass, so these two can act on clicks without checking the pass. Changes to a puzzle's
 * lock or tiles end in RebuildViews, which brings the game's own puzzle view up to date.
 */
namespace Glimhop.Progression;

public sealed partial class PuzzleManager
{
    /// <summary>
    /// Each tile is one of three cells in its row, whatever the puzzle's width, so two columns
    /// leave the last third empty.
    /// </summary>
    const int MostTileColumns = 3;
    const float GapBetweenToggles = 2;

    static readonly Color FoundTile = new(0, 1, 0);

    [CheatGuiCustomContent]
    public Cursor DrawPuzzles(Cursor cursor, bool isRenderPass)
    {
        foreach (var puzzle in puzzles)
        {
            var heading = cursor.Allocate(2 * CheatGui.lineHeight);
            if (isRenderPass)
                DrawHeading(heading, puzzle);
            for (var row = 0; row < puzzle.rows; row++)
            {
                var tiles = cursor.Allocate(CheatGui.buttonHeight);
                // With the pass flag in the loop condition, the layout pass takes the row's height
                // but draws no tiles.
                for (var column = 0; isRenderPass && column < puzzle.columns; column++)
                    DrawTile(tiles.Cell(column, MostTileColumns), puzzle, PuzzleTileInfo.GetTileId(puzzle, row, column));
            }
            cursor.y += CheatGui.boxSpacing;
        }
        return cursor;
    }

    static void DrawHeading(Rect block, Puzzle puzzle)
    {
        // Splitting at the block's own height leaves a square for the picture.
        var (picture, beside) = block.SplitAt(block.Height);
        Gui.Picture(picture, puzzle.puzzleSprite);
        Gui.Label(new Rect(beside.Min + new Vector2(PageRows.Indent), new Vector2(beside.Width, CheatGui.lineHeight)),
            puzzle.puzzleId, CheatGui.labelStyle);

        var toggle = block.Halves().Right with { Height = CheatGui.lineHeight };
        if (PageRows.Turned(toggle, "Unlocked", puzzle.isUnlocked))
        {
            // Still the state from before the click, so an unlocked puzzle is locked and a locked
            // one unlocked.
            if (puzzle.isUnlocked)
                PuzzleProfile.instance.LockPuzzle(puzzle);
            else
                puzzle.UnlockPuzzle();
            RebuildViews();
        }

        // Moves the same rectangle to just below the first toggle.
        toggle = toggle with { Y = toggle.YMax + GapBetweenToggles };
        if (!PageRows.Turned(toggle, "Reward Collected", puzzle.IsPuzzleRewardCollected()))
            return;
        if (puzzle.IsPuzzleRewardCollected())
            puzzle.UnCollectReward();
        else
            puzzle.CollectReward(GameTracker.ResourceLocation.CheatGuiSource);
    }

    static void DrawTile(Rect cell, Puzzle puzzle, int tileId)
    {
        var isFound = puzzle.IsPuzzleTileFound(tileId);
        Gui.Tint = isFound ? FoundTile : Color.White;
        var isPressed = Gui.Button(cell, $"{tileId}");
        // The tint applies to whatever is drawn next, so it is reset before the early return;
        // otherwise a found tile would turn later controls green.
        Gui.Tint = Color.White;
        if (!isPressed)
            return;

        if (isFound)
            puzzle.SetPuzzleTileNotFound(tileId);
        else
            puzzle.SetPuzzleTileFound(tileId);
        RebuildViews();
    }

    /// <summary>
    /// Does nothing when the stage has no puzzle view.
    /// </summary>
    static void RebuildViews() => Stage.FindComponent<PuzzlesViewCreator>()?.RecreatePuzzlesView();
}

/*
 * Looks up the tile with this object's id in the bound puzzle and publishes it, so that the views
 * of one hint can follow that tile. HintListManager sets the id right after it creates the view.
 */
namespace Glimhop.Progression;

/// <summary>Publishes one tile of the bound puzzle.</summary>
public sealed class PuzzleTileInfoBindingByTileIdOfSelected : RootBinding<PuzzleTileInfo>
{
    public int id = -1;

    private IBinding<Puzzle> puzzleBinding = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out puzzleBinding));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        // Other services also lead here; only a change of the puzzle calls for a new lookup.
        if (!HasChanged(puzzleBinding))
            return;

        if (puzzleBinding.Data is not { } puzzle)
            Log.Error("Selected Puzzle is null!", this);
        else if (puzzle.GetPuzzleTileInfo(id) is { } tile)
            SetImmediate(tile);
        else
            Log.Error($"Tile {id} not found in Puzzle {puzzle.puzzleId}", this);
    }
}

namespace Glimhop.Progression;

/// <summary>Shows its children once the bound tile is found.</summary>
public sealed class PuzzleTileUnlockedVisibility : TileVisibility<Puzzle>
{
    protected override bool Holds(Puzzle puzzle, int tileId) => puzzle.IsPuzzleTileFound(tileId);
}

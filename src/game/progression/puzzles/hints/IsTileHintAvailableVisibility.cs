namespace Glimhop.Progression;

/// <summary>Shows its children when the bound tile has a hint, bought or not.</summary>
public sealed class IsTileHintAvailableVisibility : TileVisibility<Puzzle>
{
    protected override bool Holds(Puzzle puzzle, int tileId) => puzzle.IsTileHintAvailable(tileId);
}

namespace Glimhop.Progression;

/// <summary>Shows its children while the bound puzzle is of one size.</summary>
public sealed class PuzzleSizeVisibility : BoundVisibility<Puzzle>
{
    public PuzzleManager.PuzzleSize size;

    protected override bool Holds(Puzzle puzzle) => puzzle.size == size;
}

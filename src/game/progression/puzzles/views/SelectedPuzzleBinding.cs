/*
 * Reads the selection from the manager, which SetSelectedPuzzle writes on a click.
 */
namespace Glimhop.Progression;

/// <summary>Publishes the selected puzzle.</summary>
public sealed class SelectedPuzzleBinding : PuzzleSelectionBinding<Puzzle>
{
    protected override Puzzle? GetData() => manager.SelectedPuzzle;
}

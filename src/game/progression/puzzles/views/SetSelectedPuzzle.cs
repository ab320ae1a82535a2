/*
 * Hands the puzzle bound here to the manager as its selection on a click. With none bound, the
 * selection becomes null.
 */
namespace Glimhop.Progression;

/// <summary>Selects the bound puzzle.</summary>
public sealed class SetSelectedPuzzle : QmButton
{
    private IBinding<Puzzle> binding = null!;
    private PuzzleManager manager = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out binding), GetService(out manager));

    protected override void OnClicked() => manager.SelectedPuzzle = binding.Data;
}

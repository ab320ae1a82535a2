namespace Glimhop.Progression;

/// <summary>Acknowledges every unlocked puzzle, which takes them out of the puzzle notice.</summary>
public sealed class ConfirmPuzzleUnlockButton : QmButton
{
    private PuzzleManager puzzleManager = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out puzzleManager));

    protected override void OnClicked()
    {
        foreach (var puzzle in puzzleManager.puzzles.Where(puzzle => puzzle.isUnlocked))
            puzzle.isUnlockConfirmed = true;
    }
}

namespace Glimhop.Progression;

/// <summary>Shows its children while a puzzle is newly unlocked, or complete with its reward still waiting.</summary>
public sealed class HasPuzzleNotificationVisibility : Visibility
{
    private PuzzleManager puzzleManager = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out puzzleManager));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        SetVisible(puzzleManager.puzzles.Exists(HasNews));
    }

    private static bool HasNews(Puzzle puzzle) =>
        (puzzle.isComplete && !puzzle.IsPuzzleRewardCollected()) || (puzzle.isUnlocked && !puzzle.isUnlockConfirmed);
}

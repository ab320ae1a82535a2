/*
 * Asks the puzzle manager again at each service change whether any puzzle is unlocked, so no
 * puzzle needs to be bound here.
 */
namespace Glimhop.Progression;

/// <summary>Shows its children once any puzzle is unlocked.</summary>
public sealed class IsOnePuzzleUnlockedVisibility : Visibility
{
    private PuzzleManager puzzleManager = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out puzzleManager));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        SetVisible(puzzleManager.IsAnyPuzzleUnlocked());
    }
}

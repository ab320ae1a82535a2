/*
 * Answers a pro tip's condition by asking PuzzleManager afresh at each call, so nothing is cached;
 * the manager is fetched during startup.
 */
namespace Glimhop.Progression;

/// <summary>Holds once any puzzle is unlocked.</summary>
public sealed class PuzzleTileUnlockedProTipRequirement : AProTipRequirement
{
    private PuzzleManager puzzleManager = null!;

    public override bool isRequirementMet() => puzzleManager.IsAnyPuzzleUnlocked();

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out puzzleManager));
}

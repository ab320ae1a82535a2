/*
 * Goes through a configured list of puzzle ids during loading and unlocks those that are still
 * locked, using PuzzleManager for the checks and the change.
 */
namespace Glimhop.Progression;

/// <summary>The loading step that opens the puzzles which a new player starts with.</summary>
public sealed class InitialPuzzleUnlocker : AVantrelLoadingManagerSyncIniBehaviour
{
    public string[] puzzlesToUnlock = [];

    private PuzzleManager puzzleManager = null!;

    protected override IEnumerable StartupEx()
    {
        // Fetched ahead of the base startup, so that the manager is already set for Sync.
        yield return GetService(out puzzleManager);
        yield return base.StartupEx();
    }

    protected override IEnumerable Sync(SyncMode mode)
    {
        foreach (var id in puzzlesToUnlock)
        {
            // An unknown id is logged and skipped, and the ids after it are still handled.
            if (!puzzleManager.PuzzleExists(id))
            {
                Log.Error($"Cannot unlock Puzzle {id} because it does not exist!");
            }
            else if (!puzzleManager.IsPuzzleUnlocked(id))
            {
                Log.Message($"Unlocking initial Puzzle {id}");
                puzzleManager.UnlockPuzzle(id);
            }
        }

        // Makes the method an iterator; the loop above runs in one go without waiting.
        yield break;
    }
}

/*
 * Reads and writes the puzzle records inside the player's profile. Nearly every method goes
 * through Saved, which finds the record by puzzleId, and flags are written through Store, which
 * signals the change. StartupEx must have fetched the records first. Hints are the exception to
 * the signalling: their methods stay silent, and Puzzle raises its own change after calling them.
 */
namespace Glimhop.Progression;

/// <summary>The saved state of every puzzle, by its id. The only writer of those records.</summary>
public sealed class PuzzleProfile : SingletonInitializationBehaviour<PuzzleProfile>
{
    private Profile profile = null!;
    private SerializedPuzzles serializedPuzzles = null!;

    public SerializedPuzzle GetOrCreateSerializedPuzzle(Puzzle puzzle) => getOrCreateSerializedPuzzle(puzzle.puzzleId);

    /// <summary>
    /// Adds a fresh record when the id has none, so even a question such as IsPuzzleUnlocked can
    /// add to the saved data. Since the id is the key, renaming a puzzle's id would start it on an
    /// empty record.
    /// </summary>
    public SerializedPuzzle getOrCreateSerializedPuzzle(string puzzleName) =>
        serializedPuzzles.puzzles.GetOrAdd(puzzleName, static saved => saved.name, static name => new SerializedPuzzle(name));

    public bool IsPuzzleUnlocked(Puzzle puzzle) => Saved(puzzle).unlocked;

    public void UnlockPuzzle(Puzzle puzzle)
    {
        if (!IsPuzzleUnlocked(puzzle))
            Store(out Saved(puzzle).unlocked, true);
    }

    public void LockPuzzle(Puzzle puzzle)
    {
        if (IsPuzzleUnlocked(puzzle))
            Store(out Saved(puzzle).unlocked, false);
    }

    /// <summary>
    /// Counts ids without looking at which they are: a puzzle of 3 by 2 is complete at exactly 6.
    /// Each tile must therefore be recorded once at most.
    /// </summary>
    public bool IsPuzzleComplete(Puzzle puzzle) => Saved(puzzle).unlockedPuzzleTilesIds.Count == puzzle.rows * puzzle.columns;

    public bool IsPuzzleUnlockConfirmed(Puzzle puzzle) => Saved(puzzle).unlockConfirmed;

    /// <summary>
    /// Stores and signals even when nothing changes; the setter in Puzzle filters out equal values.
    /// </summary>
    public void SetPuzzleUnlockConfirmed(Puzzle puzzle, bool confirmed) => Store(out Saved(puzzle).unlockConfirmed, confirmed);

    public bool IsPuzzleTileFound(Puzzle puzzle, int tileId) => Saved(puzzle).unlockedPuzzleTilesIds.Contains(tileId);

    /// <summary>
    /// Does not check for an id that is already there; Puzzle.SetPuzzleTileFound does that before
    /// calling.
    /// </summary>
    public void setPuzzleTileFound(Puzzle puzzle, int tileId)
    {
        Saved(puzzle).unlockedPuzzleTilesIds.Add(tileId);
        SetChanged();
    }

    public void setPuzzleTileNotFound(Puzzle puzzle, int tileId)
    {
        Saved(puzzle).unlockedPuzzleTilesIds.Remove(tileId);
        SetChanged();
    }

    public bool isPuzzleTileHintUnlocked(Puzzle puzzle, int tileId) => Saved(puzzle).unlockedPuzzleTileHints.Contains(tileId);

    public void unlockPuzzleTileHint(Puzzle puzzle, int tileId)
    {
        // Keeps each id in once, so that a single Remove in LockPuzzleTileHint is enough to lock
        // the hint again.
        if (!isPuzzleTileHintUnlocked(puzzle, tileId))
            Saved(puzzle).unlockedPuzzleTileHints.Add(tileId);
    }

    public void LockPuzzleTileHint(Puzzle puzzle, int tileId) => Saved(puzzle).unlockedPuzzleTileHints.Remove(tileId);

    public bool IsPuzzleRewardCollected(Puzzle puzzle) => Saved(puzzle).rewardCollected;

    public void SetRewardCollected(Puzzle puzzle) => Store(out Saved(puzzle).rewardCollected, true);

    public void SetRewardNotCollected(Puzzle puzzle) => Store(out Saved(puzzle).rewardCollected, false);

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out profile));
        // The profile's own object, not a copy, so changes made here are changes to the profile.
        serializedPuzzles = profile.serializedProfile.serializedPuzzles;
    }

    private SerializedPuzzle Saved(Puzzle puzzle) => GetOrCreateSerializedPuzzle(puzzle);

    /// <summary>
    /// Takes the record's field by reference, so the assignment is the write, and the signal goes
    /// out only after the new value is in place.
    /// </summary>
    private void Store(out bool saved, bool value)
    {
        saved = value;
        SetChanged();
    }
}

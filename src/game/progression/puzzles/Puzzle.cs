/*
 * Joins a puzzle's fixed definition to its saved progress. Questions and changes about progress go
 * to PuzzleProfile, and this class adds the rules around them: ids are checked, a tile opens its
 * puzzle, and a found tile opens its hint. After a change it signals its listeners, among them
 * PuzzleManager, which passes the signal on. PuzzleProfile must be alive before any progress is
 * asked for.
 */
namespace Glimhop.Progression;

/// <summary>A picture whose tiles are won one by one, for a reward. Holds the definition; the state is in the profile.</summary>
public sealed class Puzzle : DependencyObject
{
    public string puzzleId = "<ENTER_ID_HERE>";
    public PuzzleManager.PuzzleSize size;
    public PuzzleTileInfo[] tiles = [];
    public RewardConfig? reward;
    public Sprite? rewardSprite;
    public Sprite? puzzleSprite;

    /// <summary>The puzzle's number, from 1, given by the manager.</summary>
    public int index;

    /// <summary>Whether views keep the reward's picture a secret until the puzzle is complete.</summary>
    public bool isRewardHidden { get; init; }

    public int columns => Grid.Columns;

    public int rows => Grid.Rows;

    public bool isUnlocked => Progress.IsPuzzleUnlocked(this);

    public bool isComplete => Progress.IsPuzzleComplete(this);

    public bool isUnlockConfirmed
    {
        get => Progress.IsPuzzleUnlockConfirmed(this);
        set
        {
            if (value == isUnlockConfirmed)
                return;

            Progress.SetPuzzleUnlockConfirmed(this, value);
            SetChanged();
        }
    }

    private static PuzzleProfile Progress => PuzzleProfile.instance;

    /// <summary>
    /// A new PuzzleSize needs its own row. The fallback of 0 by 0 asks for zero tiles, so a puzzle
    /// with none found would count as complete.
    /// </summary>
    private (int Columns, int Rows) Grid => size switch
    {
        PuzzleManager.PuzzleSize._1x1 => (1, 1),
        PuzzleManager.PuzzleSize._2x1 => (2, 1),
        PuzzleManager.PuzzleSize._2x2 => (2, 2),
        PuzzleManager.PuzzleSize._3x2 => (3, 2),
        _ => (0, 0),
    };

    public void UnlockPuzzle()
    {
        Progress.UnlockPuzzle(this);
        SetChanged();
    }

    /// <summary>
    /// The id doubles as the index into tiles, so each tile's tileId must equal its place in the
    /// array. With six tiles, 0 to 5 pass, while -1 and 6 are logged and refused.
    /// </summary>
    public bool CheckTileExists(int tileId)
    {
        if (tileId >= 0 && tileId < tiles.Length)
            return true;

        Log.Error("tile not found!");
        return false;
    }

    public PuzzleTileInfo? GetPuzzleTileInfo(int id) => CheckTileExists(id) ? tiles[id] : null;

    public bool IsPuzzleTileFound(int tileId) => Progress.IsPuzzleTileFound(this, tileId);

    /// <summary>Also unlocks the puzzle, and the tile's hint, so that no hint is ever bought for a found tile.</summary>
    public void SetPuzzleTileFound(int tileId)
    {
        if (!OpenForTile(tileId))
            return;

        // The profile adds the id without looking, and completeness is judged by the number of
        // ids, so a tile already found is not passed on again.
        if (!IsPuzzleTileFound(tileId))
            Progress.setPuzzleTileFound(this, tileId);
        // Stands outside the check above, so a tile found earlier still gets its hint opened.
        if (tiles[tileId].hasHint)
            UnlockTileHint(tileId);
        AnnounceTiles();
    }

    public void SetPuzzleTileNotFound(int tileId)
    {
        if (!OpenForTile(tileId))
            return;

        if (IsPuzzleTileFound(tileId))
            Progress.setPuzzleTileNotFound(this, tileId);
        if (tiles[tileId].hasHint)
            LockTileHint(tileId);
        AnnounceTiles();
    }

    public bool IsTileHintAvailable(int tileId) => CheckTileExists(tileId) && tiles[tileId].hasHint;

    /// <summary>
    /// A tile without a hint answers false, whatever the profile holds for its id.
    /// </summary>
    public bool IsTileHintUnlocked(int tileId) => IsTileHintAvailable(tileId) && Progress.isPuzzleTileHintUnlocked(this, tileId);

    public void UnlockTileHint(int tileId)
    {
        if (!CheckTileExists(tileId))
            return;

        Progress.unlockPuzzleTileHint(this, tileId);
        SetChanged();
    }

    public void LockTileHint(int tileId)
    {
        if (!CheckTileExists(tileId))
            return;

        Progress.LockPuzzleTileHint(this, tileId);
        SetChanged();
    }

    public bool LockedHintsAvailable() => tiles.Any(HasLockedHint);

    public void UnlockRandomHint()
    {
        // Takes only tiles whose hint exists and is still locked. If tiles 0, 2 and 5 have hints
        // and 2 is open, the pick is between 0 and 5; with no candidates nothing happens.
        var candidates = Array.FindAll(tiles, HasLockedHint);
        if (candidates.Length > 0)
            UnlockTileHint(Rng.Pick(candidates).tileId);
    }

    public bool IsPuzzleRewardCollected() => Progress.IsPuzzleRewardCollected(this);

    public void CollectReward(GameTracker.ResourceLocation resourceLocation)
    {
        if (isComplete)
        {
            // Marked before the reward is handed out, so code that reacts to Collect already sees
            // the mark. A puzzle with no reward is marked as well.
            Progress.SetRewardCollected(this);
            reward?.Reward.Collect(RewardContainerType.Puzzle, resourceLocation);
        }
        else
        {
            Log.Message("Puzzle not complete");
        }

        SetChanged();
    }

    /// <summary>
    /// Clears only the mark; what Collect has handed out is not taken back.
    /// </summary>
    public void UnCollectReward()
    {
        Progress.SetRewardNotCollected(this);
        SetChanged();
    }

    private bool HasLockedHint(PuzzleTileInfo tile) => tile.hasHint && !IsTileHintUnlocked(tile.tileId);

    /// <summary>
    /// Returns false for a bad id, before anything is changed. For a good one it also unlocks a
    /// locked puzzle, so both tile setters leave the puzzle unlocked.
    /// </summary>
    private bool OpenForTile(int tileId)
    {
        if (!CheckTileExists(tileId))
            return false;

        if (!isUnlocked)
            UnlockPuzzle();
        return true;
    }

    private void AnnounceTiles()
    {
        PuzzleManager.instance.SetChanged();
        SetChanged();
    }
}

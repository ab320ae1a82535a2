/*
 * Looks puzzles up by id, numbers them, and works out in which level each tile can be won.
 * StartupEx does this preparation once, joining the levels' rewards with the configured tile
 * rewards through the reward id. Afterwards the manager passes calls by id on to the puzzle, and
 * repeats each puzzle's change as its own, so a screen can watch the manager alone. It also holds
 * the selection shared by the screens.
 */
namespace Glimhop.Progression;

/// <summary>The game's puzzles by id, and the puzzle and tile that the screens show.</summary>
public sealed partial class PuzzleManager : SingletonInitializationBehaviour<PuzzleManager>
{
    /// <summary>Columns by rows.</summary>
    public enum PuzzleSize
    {
        _1x1,
        _2x1,
        _2x2,
        _3x2,
    }

    public List<Puzzle> puzzles = [];
    public Sprite? RewardHiddenSprite;
    public int selectedPuzzleTile;

    private Configuration configuration = null!;
    private LevelPackages levelPackages = null!;

    public Puzzle? SelectedPuzzle
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            // The tile number belonged to the previous puzzle. Selecting the same puzzle again
            // returns earlier and keeps the tile.
            selectedPuzzleTile = 0;
            SetChanged();
        }
    }

    /// <summary>The level that holds each reward id; of several, the last.</summary>
    public static Dictionary<string, LevelInfo> GetPuzzleTileRewardLevels(LevelPackages levelPackages)
    {
        var levels = new Dictionary<string, LevelInfo>();
        foreach (var level in levelPackages.Targets.OfType<LevelInfo>())
        {
            foreach (var reward in level.rewards)
                levels[reward.rewardId] = level;
        }

        return levels;
    }

    public static void SetInWhichLevelPuzzleTileRewardsCanBeFound(
        Dictionary<string, LevelInfo> puzzleTileRewardLevels, List<PuzzleTileRewardConfigEntry> puzzleTileRewards, Puzzle puzzle)
    {
        foreach (var tile in puzzle.tiles)
        {
            // Puzzle and tile together lead to a reward id, and that id leads to a level. If tile
            // 3 has a row with id "r7" and level 12 lists "r7", the tile gets 12. With no row, or
            // an id that no level lists, it gets InNoLevel.
            var row = puzzleTileRewards.Find(row => row.puzzleName == puzzle.puzzleId && row.tileId == tile.tileId);
            tile.toFindInLevel = row?.id is { } id && puzzleTileRewardLevels.TryGetValue(id, out var level)
                ? level.index
                : PuzzleTileInfo.InNoLevel;
        }
    }

    public bool PuzzleExists(string puzzleName) => Find(puzzleName) is not null;

    /// <summary>
    /// Throws for an unknown id, unlike the other lookups here, which answer false or do nothing.
    /// </summary>
    public Puzzle getPuzzle(string puzzle) =>
        Find(puzzle) ?? throw new InvalidOperationException($"There is no puzzle with the id {puzzle}.");

    public void UnlockPuzzle(string puzzleName) => Find(puzzleName)?.UnlockPuzzle();

    public void UnlockPuzzleTile(string puzzleName, int tileId) => Find(puzzleName)?.SetPuzzleTileFound(tileId);

    public bool IsPuzzleUnlocked(string puzzleName) => Find(puzzleName) is { isUnlocked: true };

    public bool IsAnyPuzzleUnlocked() => puzzles.Exists(puzzle => puzzle.isUnlocked);

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(GetService(out configuration), GetService(out levelPackages));
        InitializePuzzles();
        // Puzzles read their state through PuzzleProfile.instance, so the profile has to be alive
        // before the base startup goes ahead.
        yield return WaitForServiceAlive<PuzzleProfile>();
        yield return base.StartupEx();
    }

    protected override void OnTeardownEx()
    {
        // Undoes the subscriptions made in InitializePuzzles, so that no puzzle calls a manager
        // that has been torn down.
        foreach (var puzzle in puzzles)
            puzzle.Changed -= OnPuzzleChanged;
        base.OnTeardownEx();
    }

    private void InitializePuzzles()
    {
        var rewardLevels = GetPuzzleTileRewardLevels(levelPackages);
        var tileRewards = configuration.rewardConfigurations.OfType<PuzzleTileRewardConfigEntry>().ToList();
        foreach (var (position, puzzle) in puzzles.Index())
        {
            puzzle.index = position + 1;
            puzzle.Changed += OnPuzzleChanged;
            SetInWhichLevelPuzzleTileRewardsCanBeFound(rewardLevels, tileRewards, puzzle);
        }
    }

    /// <summary>
    /// Compares ids exactly and returns the first match, so of two puzzles with the same id the
    /// second is never reached by id.
    /// </summary>
    private Puzzle? Find(string puzzleName) => puzzles.Find(puzzle => puzzle.puzzleId == puzzleName);

    private void OnPuzzleChanged(IDependencyObject dependencyObject) => SetChanged();
}

using static Glimhop.Progression.PuzzleManager;

namespace Glimhop.Scenes;

/// <summary>The game's puzzles. The reward table says which levels hold their tiles, and what finishing one gives.</summary>
public static class PuzzleCollection
{
    /// <summary>Open from the start, to show what there is to look for.</summary>
    public const string FirstPuzzle = "puzzle_1";

    public static List<Puzzle> All() =>
    [
        Puzzle(FirstPuzzle, PuzzleSize._1x1, rewardArt: "characters/lulu/portrait_1"),
        Puzzle("puzzle_2", PuzzleSize._2x1, rewardArt: "characters/flint/portrait_1"),
        Puzzle("puzzle_3", PuzzleSize._2x2, rewardArt: "characters/wren/portrait_1"),
        Puzzle("puzzle_4", PuzzleSize._3x2, rewardArt: "rewards/coins"),
    ];

    private static Puzzle Puzzle(string id, PuzzleSize size, string rewardArt)
    {
        var puzzle = new Puzzle
        {
            puzzleId = id,
            size = size,
            puzzleSprite = Art.Find($"puzzles/{id}"),
            reward = new RewardConfig($"{id}_reward"),
            rewardSprite = Art.Find(rewardArt),
        };
        var tileIds = Enumerable.Range(0, puzzle.rows * puzzle.columns);
        puzzle.tiles = [.. tileIds.Select(tile => new PuzzleTileInfo(tile) { hasHint = true })];
        return puzzle;
    }
}

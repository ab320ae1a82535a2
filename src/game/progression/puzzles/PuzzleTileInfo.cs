namespace Glimhop.Progression;

/// <summary>One tile of a puzzle. Tiles are numbered row by row from the top left.</summary>
public sealed class PuzzleTileInfo(int tileId)
{
    public const int InNoLevel = -1;

    public readonly int tileId = tileId;

    /// <summary>Whether the player can buy a line that tells where the tile is.</summary>
    public bool hasHint;

    /// <summary>The number of the level whose rewards hold the tile.</summary>
    public int toFindInLevel = InNoLevel;

    public static int GetTileId(Puzzle puzzle, int row, int column) => column + row * puzzle.columns;
}

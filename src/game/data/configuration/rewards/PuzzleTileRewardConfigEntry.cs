/*
 * Pairs a puzzle's name with a tile number, passed in directly or split from a row's parameter
 * cell.
 */
namespace Glimhop.Data;

/// <summary>A reward of one tile of a puzzle.</summary>
public sealed class PuzzleTileRewardConfigEntry : RewardConfigEntry
{
    public readonly string puzzleName;
    public readonly int tileId;

    public PuzzleTileRewardConfigEntry(string id, string puzzleName, int tileId) : base(id)
    {
        this.puzzleName = puzzleName;
        this.tileId = tileId;
    }

    public PuzzleTileRewardConfigEntry(CsvReader reader) : base(reader.FindField(IdColumn))
    {
        // At least two pieces are needed: "castle;3" gives puzzle castle and tile 3, and further
        // pieces are ignored.
        if (reader.GetList(ParameterColumn) is not [var puzzle, var tile, ..])
            throw new FormatException($"The reward {id} names no puzzle and tile.");
        puzzleName = puzzle;
        tileId = CultureNeutralParse.Int(tile);
    }

    public override Reward.RewardType GetRewardType() => Reward.RewardType.PuzzleTile;
}

namespace Glimhop.Data;

/// <summary>The saved state of every puzzle.</summary>
public sealed class SerializedPuzzles
{
    public List<SerializedPuzzle> puzzles = [];
}

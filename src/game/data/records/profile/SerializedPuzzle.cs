/*
 * Stores unlocking, its confirmation and the reward as three separate flags, so setting one leaves
 * the others as they were.
 */
namespace Glimhop.Data;

/// <summary>The saved state of one puzzle.</summary>
public sealed class SerializedPuzzle
{
    public string? name;
    public bool unlocked;
    public bool rewardCollected;
    public bool unlockConfirmed;
    public List<int> unlockedPuzzleTilesIds = [];
    public List<int> unlockedPuzzleTileHints = [];

    public SerializedPuzzle()
    {
    }

    public SerializedPuzzle(string name) => this.name = name;
}

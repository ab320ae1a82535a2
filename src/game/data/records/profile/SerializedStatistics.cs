/*
 * Holds running figures that start at zero or false in a new profile. The glims field is a plain
 * int, separate from the masked balance in SerializedGlims, so changing one leaves the other as it
 * is.
 */
namespace Glimhop.Data;

/// <summary>The player's lifetime statistics.</summary>
public sealed class SerializedStatistics
{
    public bool ratingButtonClicked;
    public int jumps;
    public int glims;
    public int highestSucceededLevel;
    public int totalTimesPremiumUsedForEnergy;
    public int totalTimesPremiumUsedForCheckpoints;
    public int totalTimesPremiumUsedForPuzzleHints;
    public int totalTimesPremiumUsedForInLevelHints;
    public int collectedTrophies;
    public int collectedSpecialTrophies;
    public int collectedSecrets;
    public int timesDied;
    public float timeSpentInAirMs;
    public int levelGlims;
}

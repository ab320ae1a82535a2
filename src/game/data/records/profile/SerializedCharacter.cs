namespace Glimhop.Data;

/// <summary>The saved state of one character.</summary>
public sealed class SerializedCharacter
{
    public int characterId = -1;
    public int fedGlimsInLevel;

    /// <summary>-1 while locked, 0 until the first level-up.</summary>
    public int currentLevel = -1;
    public int progressGlims;

    /// <summary>The last change of the feeding, as <see cref="DateTime.ToBinary"/> of a UTC time.</summary>
    public long progressTimestamp;
    public bool onceVisitedFlag;
    public int totalTimesPremiumUsedForLevelUpgrade;

    public SerializedCharacter()
    {
    }

    public SerializedCharacter(int id)
    {
        characterId = id;
        progressTimestamp = Time.UtcNow.ToBinary();
    }
}

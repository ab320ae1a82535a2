/*
 * Reads and writes the saved values of each character, keyed by character id. Accessors for a
 * single value go through Saved, which adds a record when the id has none, so even a read can grow
 * the list. Writes change the record in place and then reach SetChanged, directly or through
 * Store. The records belong to the profile that StartupEx fetches, so the accessors need startup
 * to have finished.
 */
namespace Glimhop.Economy;

/// <summary>The saved state of the characters, by id. The only writer of those records.</summary>
public sealed partial class CharacterProfile : SingletonInitializationBehaviour<CharacterProfile>
{
    private Profile profile = null!;
    private SerializedCharacters serializedCharacters = null!;

    /// <summary>
    /// The event is static, so without this its subscribers would outlive a reset of the class
    /// state.
    /// </summary>
    static CharacterProfile() => ClassState.OnReset(() => OnCharacterLevelChanged = null);

    public static event Action? OnCharacterLevelChanged;

    private List<SerializedCharacter> Records => serializedCharacters.serializedCharacters;

    public SerializedCharacter GetOrCreateSerializedCharacter(int id) =>
        Records.GetOrAdd(id, static saved => saved.characterId, static id => new SerializedCharacter(id));

    public int GetCharacterLevel(int id) => Saved(id).currentLevel;

    public void SetCharacterLevel(int id, int level)
    {
        Saved(id).currentLevel = level;
        // Raised on each call, even when the level stays the same, and after the write, so
        // handlers already read the new level.
        OnCharacterLevelChanged?.Invoke();
        SetChanged();
    }

    public List<int> getAllCharacterLevels() => Records.ConvertAll(saved => saved.currentLevel);

    /// <summary>The one lookup that creates no record.</summary>
    public bool isCharacterUnlocked(int id)
    {
        foreach (var saved in Records)
        {
            // A record alone does not mean unlocked, since reading another value may have created
            // it. The level decides.
            if (saved.characterId == id && saved.currentLevel >= Character.UnhatchedLevel)
                return true;
        }

        return false;
    }

    public void unlockCharacter(int id) => SetCharacterLevel(id, Character.UnhatchedLevel);

    public int getSelectedCharacterId() => serializedCharacters.selectedCharacterId.GetOr(Character.StarterId);

    public void setSelectedCharacter(int id)
    {
        serializedCharacters.selectedCharacterId.Set(id);
        SetChanged();
    }

    public bool isCharacterSelected(int id) => id == getSelectedCharacterId();

    public bool IsNewAndUnvisited(int id) => !Saved(id).onceVisitedFlag;

    public void SetNewVisitedFlag(int id) => Store(out Saved(id).onceVisitedFlag, true);

    public int GetFedGlimsThisLevel(int id) => Saved(id).fedGlimsInLevel;

    public void SetFedGlimsThisLevel(int id, int glims) => Store(out Saved(id).fedGlimsInLevel, glims);

    public int GetProgressGlims(int id) => Saved(id).progressGlims;

    /// <summary>Also starts the next glim's time anew.</summary>
    public void SetProgressGlims(int id, int glims)
    {
        // Written without SetChanged, because the timestamp setter goes through Store and so
        // reports both changes at once.
        Saved(id).progressGlims = glims;
        SetLastGlimFedTimestamp(id, Time.UtcNow);
    }

    public bool IsInProgress(int id) => GetProgressGlims(id) > 0;

    public DateTime GetLastGlimFedTimestamp(int id) => SavedTime.ToDate(Saved(id).progressTimestamp);

    public void SetLastGlimFedTimestamp(int id, DateTime utc) => Store(out Saved(id).progressTimestamp, utc.ToBinary());

    public int GetCharacterPremiumUsedForLevelUpgradeCount(int id) => Saved(id).totalTimesPremiumUsedForLevelUpgrade;

    public void SetCharacterPremiumUsedForLevelUpgradeCount(int id, int count) =>
        Store(out Saved(id).totalTimesPremiumUsedForLevelUpgrade, count);

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out profile), WaitForService<GlobalGlimProfile>());
        serializedCharacters = profile.serializedProfile.serializedCharacters;
    }

    private SerializedCharacter Saved(int id) => GetOrCreateSerializedCharacter(id);

    /// <summary>
    /// The out parameter is the record's own field, so the value is in the saved record before
    /// SetChanged runs.
    /// </summary>
    private void Store<T>(out T saved, T value)
    {
        saved = value;
        SetChanged();
    }
}

/*
 * Tracks the loaded level's secrets in two in-memory lists, and unlocked hints and rooms in the
 * saved progress. RegisterSecret and UnRegisterSecret maintain the lists; unlocking or locking a
 * hint writes the progress and also takes the hint out of availableHints or puts it back. Rooms
 * have no such list and are read straight from the progress. Each of these changes ends in
 * SetChanged.
 */
namespace Glimhop.Data;

public sealed partial class LevelInfo
{
    /// <summary>The hints of the secrets in the loaded level.</summary>
    public readonly List<string> registeredHints = [];

    /// <summary>Those of them that can still be bought.</summary>
    public readonly List<string> availableHints = [];

    public void RegisterSecret(string hintID, bool hintAllowed)
    {
        registeredHints.Add(hintID);
        // A hint that is not allowed, or that the progress already has as unlocked, is registered
        // but not offered.
        if (hintAllowed && !IsLevelSecretHintUnlocked(hintID))
            availableHints.Add(hintID);
        SetChanged();
    }

    public void UnRegisterSecret(string hintID)
    {
        registeredHints.Remove(hintID);
        // Removing an id that is not in the list does nothing, so this also works for a hint that
        // was never available.
        availableHints.Remove(hintID);
        SetChanged();
    }

    public bool SecretHintsAvailable() => availableHints.Count > 0;

    /// <summary>Without an id, one of the available hints is picked at random.</summary>
    public void UnlockLevelSecretHint(string? hintID = null)
    {
        if (string.IsNullOrEmpty(hintID))
        {
            // The random pick needs at least one entry; with none, nothing is unlocked and no
            // change is raised.
            if (!SecretHintsAvailable())
                return;
            hintID = Rng.Pick(availableHints);
        }

        Log.Message($"unlocked hint: {hintID}");
        Progress.SetLevelSecretHintUnlocked(this, hintID);
        // An id given by the caller need not be in the list: its unlocking is saved all the same.
        availableHints.Remove(hintID);
        SetChanged();
    }

    public void LockLevelSecretHint(string hintID)
    {
        Progress.SetLevelSecretHintLocked(this, hintID);
        availableHints.Add(hintID);
        SetChanged();
    }

    public bool IsLevelSecretHintUnlocked(string hintID) => Progress.IsLevelSecretHintUnlocked(this, hintID);

    public List<string> GetUnlockedLevelSecretHints() => Progress.GetUnlockedLevelSecretHints(this);

    public bool IsLevelSecretRoomUnlocked(string secretID) => Progress.IsLevelSecretRoomUnlocked(this, secretID);

    public List<string> GetUnlockedLevelSecretRooms() => Progress.GetUnlockedLevelSecretRooms(this);

    public void UnlockLevelSecretRoom(string secretID)
    {
        Progress.SetLevelSecretRoomUnlocked(this, secretID);
        SetChanged();
    }

    public void LockLevelSecretRoom(string secretID)
    {
        Progress.SetLevelSecretRoomLocked(this, secretID);
        SetChanged();
    }
}

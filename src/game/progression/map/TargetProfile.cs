/*
 * Answers questions about targets, packages, trophies, times and rewards from two lists that
 * StartupEx takes out of the saved profile. Records are found by name, and the level members reach
 * theirs through Saved, so even a question can add an empty record. Setters change the record
 * first and announce it afterwards, so that listeners read the new value. Only marking a target as
 * done also asks the profile to write soon.
 */
namespace Glimhop.Progression;

/// <summary>The player's progress on the map. Works on the saved records directly, and creates one on first request.</summary>
public sealed class TargetProfile : SingletonInitializationBehaviour<TargetProfile>
{
    /// <summary>
    /// Kept after startup because SetDone needs it to request a write.
    /// </summary>
    private Profile profile = null!;
    /// <summary>
    /// Both lists are null until StartupEx has passed its wait, so no record can be looked up
    /// before then.
    /// </summary>
    private List<SerializedLevelPackage> levelPackages = null!;
    private List<SerializedLevel> levels = null!;

    public SerializedLevel GetOrCreateSerializedTarget(TargetInfo target) => GetOrCreateSerializedTarget(target.name);

    public SerializedLevel GetOrCreateSerializedTarget(string name) =>
        levels.GetOrAdd(name, static level => level.name, static name => new SerializedLevel(name));

    public SerializedLevelPackage GetOrCreateSerializedLevelPackage(PackageInfo package) =>
        GetOrCreateSerializedLevelPackage(package.name);

    public SerializedLevelPackage GetOrCreateSerializedLevelPackage(string name) =>
        levelPackages.GetOrAdd(name, static package => package.name, static name => new SerializedLevelPackage(name));

    /// <summary>One done pre-target is enough.</summary>
    public bool IsTargetUnlocked(TargetInfo target) => target.preTargets.Length == 0 || target.preTargets.Any(IsLevelDone);

    /// <summary>
    /// A target that was never played gets a fresh record here and answers with that record's
    /// initial value.
    /// </summary>
    public bool IsLevelDone(TargetInfo target) => Saved(target).done;

    public void SetTargetDone(TargetInfo target) => SetDone(target, true);

    public void SetTargetNotDone(TargetInfo target) => SetDone(target, false);

    /// <summary>
    /// A package without pre-packages is open, and otherwise one done pre-package is enough. It
    /// searches existing records only, so asking creates none.
    /// </summary>
    public bool IsLevelPackageUnlocked(PackageInfo package) =>
        package.prePackages.Length == 0 || levelPackages.Exists(saved => saved.done && package.prePackages.Contains(saved.name));

    public void SetLevelPackageDone(PackageInfo package)
    {
        GetOrCreateSerializedLevelPackage(package).done = true;
        SetChanged();
    }

    public bool IsTrophyCollected(LevelInfo level, ATrophy trophy) => Saved(level).collectedLevelTrophies.Contains(trophy.Id);

    public void SetTrophyCollected(LevelInfo level, ATrophy trophy)
    {
        Saved(level).collectedLevelTrophies.Add(trophy.Id);
        AnnounceTrophy(level, trophy);
    }

    public void SetTrophyUncollected(LevelInfo level, ATrophy trophy)
    {
        Saved(level).collectedLevelTrophies.Remove(trophy.Id);
        AnnounceTrophy(level, trophy);
    }

    /// <summary>
    /// Undefined yields 0 without touching the record. Other classes are counted by the class that
    /// each saved id maps to, since the record holds ids and not trophies.
    /// </summary>
    public int CollectedTrophyCountInLevel(LevelInfo level, ATrophy.TrophyClass trophyClass) =>
        trophyClass == ATrophy.TrophyClass.Undefined
            ? 0
            : Saved(level).collectedLevelTrophies.Count(id => ATrophy.ClassOf(id) == trophyClass);

    /// <summary>
    /// Trophies of other classes do not help here: the count of normal ones alone must reach the
    /// full number.
    /// </summary>
    public bool IsSpecialTrophyUnlocked(LevelInfo level) =>
        CollectedTrophyCountInLevel(level, ATrophy.TrophyClass.Normal) == ATrophy.NormalTrophiesPerLevel;

    /// <summary>
    /// Looks through existing records and skips the given level by name, so its own trophies never
    /// count.
    /// </summary>
    public bool IsAnyOtherSpecialTrophyUnlocked(LevelInfo level) =>
        levels.Exists(saved => saved.name != level.name && saved.collectedLevelTrophies.Count >= ATrophy.NormalTrophiesPerLevel);

    public long GetBestTime(LevelInfo level) => Saved(level).bestTimeInMs;

    /// <summary>
    /// Overwrites whatever time is stored, without comparing, so the caller decides whether the new
    /// one is better.
    /// </summary>
    public void SetBestTime(LevelInfo level, long ms) => Store(out Saved(level).bestTimeInMs, ms);

    public long GetSpecialBestTime(LevelInfo level) => Saved(level).bestTimeSpecialTrophyInMs;

    public void SetSpecialBestTime(LevelInfo level, long ms) => Store(out Saved(level).bestTimeSpecialTrophyInMs, ms);

    /// <summary>
    /// Replaces the whole set with a new collection. If 1 and 2 had times and only 2 is passed,
    /// checkpoint 1 has none afterwards, and later changes to the caller's dictionary do not reach
    /// the record.
    /// </summary>
    public void SetCheckpointBestTimes(LevelInfo level, IReadOnlyDictionary<int, long> times) =>
        Store(out Saved(level).checkpointBestTimes, new(times));

    public bool DoesCheckpointHaveBestTime(LevelInfo level, int id) => Saved(level).checkpointBestTimes.ContainsKey(id);

    /// <summary>
    /// Returns LevelInfo.NoTime for a checkpoint without an entry; DoesCheckpointHaveBestTime tells
    /// the two cases apart.
    /// </summary>
    public long GetCheckpointBestTime(LevelInfo level, int id) =>
        Saved(level).checkpointBestTimes.GetValueOrDefault(id, LevelInfo.NoTime);

    public int GetNumberOfLevelStarts(LevelInfo level) => Saved(level).numberOfLevelStarts;

    public void SetNumberOfLevelStarts(LevelInfo level, int count) => Store(out Saved(level).numberOfLevelStarts, count);

    public int GetNumberOfDeaths(LevelInfo level) => Saved(level).numberOfDeaths;

    public void SetNumberOfDeaths(LevelInfo level, int count) => Store(out Saved(level).numberOfDeaths, count);

    public bool IsLevelRewardCollected(LevelInfo level, int id) => Saved(level).collectedLevelRewards.Contains(id);

    public void SetRewardCollected(LevelInfo level, int id)
    {
        Saved(level).collectedLevelRewards.Add(id);
        AnnounceRewards(level);
    }

    public void SetRewardUncollected(LevelInfo level, int id)
    {
        Saved(level).collectedLevelRewards.Remove(id);
        AnnounceRewards(level);
    }

    /// <summary>
    /// Returns the record's own list, not a copy. Change it through the unlock and lock methods, or
    /// nobody is told.
    /// </summary>
    public List<string> GetUnlockedLevelSecretRooms(LevelInfo level) => Saved(level).foundLevelSecretRooms;

    public bool IsLevelSecretRoomUnlocked(LevelInfo level, string id) => GetUnlockedLevelSecretRooms(level).Contains(id);

    public void SetLevelSecretRoomUnlocked(LevelInfo level, string id) => Unlock(GetUnlockedLevelSecretRooms(level), id);

    public void SetLevelSecretRoomLocked(LevelInfo level, string id) => Lock(GetUnlockedLevelSecretRooms(level), id);

    /// <summary>
    /// The record's own list as well, under the same rule as the secret rooms.
    /// </summary>
    public List<string> GetUnlockedLevelSecretHints(LevelInfo level) => Saved(level).unlockedLevelHints;

    public bool IsLevelSecretHintUnlocked(LevelInfo level, string id) => GetUnlockedLevelSecretHints(level).Contains(id);

    public void SetLevelSecretHintUnlocked(LevelInfo level, string id) => Unlock(GetUnlockedLevelSecretHints(level), id);

    public void SetLevelSecretHintLocked(LevelInfo level, string id) => Lock(GetUnlockedLevelSecretHints(level), id);

    /// <summary>
    /// The record lists refunds already taken, so an id that is not in it is still available.
    /// </summary>
    public bool IsEnergyBarrierRefundAvailable(LevelInfo level, int id) =>
        !Saved(level).collectedEnergyBarrierRefunds.Contains(id);

    public void SetEnergyBarrierRefundCollected(LevelInfo level, int id)
    {
        Saved(level).collectedEnergyBarrierRefunds.Add(id);
        SetChanged();
    }

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out profile));
        levelPackages = profile.serializedProfile.serializedLevelPackages;
        levels = profile.serializedProfile.serializedLevels;
    }

    private SerializedLevel Saved(TargetInfo target) => GetOrCreateSerializedTarget(target);

    /// <summary>
    /// The out parameter points at the record's field itself, which lets one method serve fields of
    /// different types. The field is written before the announcement.
    /// </summary>
    private void Store<T>(out T saved, T value)
    {
        saved = value;
        SetChanged();
    }

    // A win, a story read or a barrier opened is saved at once: the player may look at the result for long.
    private void SetDone(TargetInfo target, bool done)
    {
        Store(out Saved(target).done, done);
        target.SetChanged();
        // Taking a target back to not done is announced too, but requests no write here.
        if (done)
            profile.WriteSoon();
    }

    /// <summary>
    /// Trophy and level are told as well as the profile, since views may listen to just one of
    /// them.
    /// </summary>
    private void AnnounceTrophy(LevelInfo level, ATrophy trophy)
    {
        trophy.SetChanged();
        level.SetChanged();
        SetChanged();
    }

    /// <summary>
    /// Tells the rewards of the whole level, not only the one whose id changed.
    /// </summary>
    private void AnnounceRewards(LevelInfo level)
    {
        foreach (var entry in level.rewards)
            entry.Reward.SetChanged();
        SetChanged();
    }

    private void Unlock(List<string> unlocked, string id)
    {
        // Keeps each id in the list once, and a repeated unlock stays silent.
        if (unlocked.Contains(id))
            return;

        unlocked.Add(id);
        SetChanged();
    }

    private void Lock(List<string> unlocked, string id)
    {
        // Removing an id that is not there does no harm, but the change is announced all the same.
        unlocked.Remove(id);
        SetChanged();
    }
}

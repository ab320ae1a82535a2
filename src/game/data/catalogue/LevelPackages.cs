/*
 * Builds the map's packages and targets from the configuration tables once the services it needs
 * are there, then selects the first package. Targets are created in table order and each is linked
 * to those created before it, so the order of the rows decides which prerequisites can be found.
 * The levels' events are wired here too: they lead to handlers that raise the highest level in the
 * statistics and report to the game tracker. Until the build has run, the package list is empty
 * and every lookup by name fails.
 */
namespace Glimhop.Data;

/// <summary>The level catalogue: builds the map's packages and targets from the tables and reports their milestones.</summary>
public sealed class LevelPackages : SingletonInitializationBehaviour<LevelPackages>
{
    private static readonly ATrophy.TrophyClass[] trophyClasses = [ATrophy.TrophyClass.Normal, ATrophy.TrophyClass.Special];

    public readonly List<PackageInfo> levelPackages = [];

    private Configuration configuration = null!;
    private StatisticsProfile statisticsProfile = null!;
    private CharacterManager characterManager = null!;
    private GameTracker gameTracker = null!;
    /// <summary>
    /// Only picks the message of a failed selection: an empty list before the build is a different
    /// mistake from a wrong name after it.
    /// </summary>
    private bool isBuilt;

    public PackageInfo? SelectedLevelPackage
    {
        get;
        set
        {
            // Selecting the same package again must not notify the listeners.
            if (field == value)
                return;

            field = value;
            SetChanged();
        }
    }

    /// <summary>Every target of every package, in catalogue order.</summary>
    public IEnumerable<TargetInfo> Targets => levelPackages.SelectMany(package => package.targets);

    /// <summary>
    /// Finds the package by its exact name. A name that is not found leaves the current selection
    /// as it was, logs an error and then runs the callback.
    /// </summary>
    public void SelectLevelPackage(string packageName, Action? onFailedToSelect = null)
    {
        if (levelPackages.Find(package => package.name == packageName) is { } found)
        {
            SelectedLevelPackage = found;
            return;
        }

        Log.Error(isBuilt ? $"Package {packageName} not found!" : "LevelPackageContainer not loaded!");
        onFailedToSelect?.Invoke();
    }

    /// <summary>
    /// Throws when no package has the name, unlike SelectLevelPackage, so call it only after the
    /// build and with a known name.
    /// </summary>
    public PackageInfo GetPackageInfo(string packageName) => levelPackages.First(package => package.name == packageName);

    /// <summary>
    /// A package that does not hold the target answers null, so the result comes from the one that
    /// does; a null target gives null.
    /// </summary>
    public TargetInfo? GetFirstUnreadStoryOrBarrierAfterTarget(TargetInfo? target) => levelPackages
        .Select(package => package.GetFirstUnreadStoryOrBarrierAfterTarget(target))
        .FirstOrDefault(unread => unread is not null);

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(
            base.StartupEx(),
            GetService(out configuration),
            GetService(out statisticsProfile),
            GetService(out characterManager),
            GetService(out gameTracker));
        DeSerializeLevelsFile();
    }

    private void DeSerializeLevelsFile()
    {
        levelPackages.Clear();
        foreach (var packageRow in configuration.levelPackageConfigurations)
        {
            var package = new PackageInfo(packageRow.name, packageRow.prePackages);
            // The package joins the list before its targets exist, because CreateTarget looks up
            // prerequisites through Targets and must also see the earlier rows of this same
            // package.
            levelPackages.Add(package);
            foreach (var row in configuration.levelConfigurations.Where(row => row.levelPackage == package.name))
                package.targets.Add(CreateTarget(package, row));
        }

        isBuilt = true;
        if (levelPackages.Count > 0)
            SelectLevelPackage(levelPackages[0].name, () => Log.Error("Level Package not unlocked!"));
    }

    /// <summary>
    /// Prerequisites may come from earlier packages as well. A name in preLevels that matches no
    /// target created so far is dropped without an error.
    /// </summary>
    private TargetInfo CreateTarget(PackageInfo package, TargetConfigEntry row)
    {
        // Only earlier rows exist yet, which keeps the graph free of cycles.
        var preTargets = Targets.Where(earlier => row.preLevels.Contains(earlier.name)).ToArray();
        return row switch
        {
            StoryConfigEntry story => new StoryInfo(package, story, preTargets),
            BarrierConfigEntry barrier => new BarrierInfo(package, barrier, preTargets),
            _ => CreateLevel(package, (LevelConfigEntry)row, preTargets),
        };
    }

    private LevelInfo CreateLevel(PackageInfo package, LevelConfigEntry row, TargetInfo[] preTargets)
    {
        // Levels are numbered from 1 within their package, and stories and barriers do not count:
        // the rows level, story, level give the indexes 1 and 2. The new level is not in the list
        // yet, hence the + 1.
        var level = new LevelInfo(package, package.targets.OfType<LevelInfo>().Count() + 1, row, preTargets);
        level.FirstTimeDone += () => OnLevelFirstTimeDone(level);
        level.NewTrophiesUnlocked += OnLevelFirstTimeTrophiesCollected;
        level.ResetFromCheckpoint += OnLevelResetFromCheckpoint;
        return level;
    }

    private void OnLevelFirstTimeDone(LevelInfo level)
    {
        // The record only rises, and only on the main path: with 5 stored, finishing level 3
        // changes nothing and level 6 stores 6.
        if (level.isOnMainPath && level.index > statisticsProfile.highestSucceededLevel)
            statisticsProfile.highestSucceededLevel = level.index;

        var trophies = TrophyManager.instance.getTotalCollectedTrophiesCount(trophyClasses);
        gameTracker.TrackLevelFirstSuccess(level, characterManager.characters, trophies);
    }

    private void OnLevelFirstTimeTrophiesCollected(List<ATrophy> trophies) => trophies.ForEach(gameTracker.TrackTrophyUnlocked);

    /// <summary>
    /// A reset without an energy barrier is not reported.
    /// </summary>
    private void OnLevelResetFromCheckpoint(EnergyBarrier? energyBarrier)
    {
        if (energyBarrier is not null)
            gameTracker.TrackCheckpointUsed(energyBarrier);
    }
}

/*
 * Gives access to the lifetime counters, which live in the serialized record of the profile and
 * not in this class. The setters here go through Store, which writes the field, raises the
 * matching static event if there is one, and then calls SetChanged. StartupEx fetches the record,
 * so no counter can be read or written before it has finished.
 */
namespace Glimhop.Play;

/// <summary>What the player has done over the whole life of the save. The only writer of that record.</summary>
public sealed partial class StatisticsProfile : InitializationBehaviour
{
    private Profile profile = null!;
    private SerializedStatistics serializedStatistics = null!;

    /// <summary>
    /// Static events outlive any instance, so a reset drops their subscribers. A new event has to
    /// join this chain, or its old handlers would survive the reset.
    /// </summary>
    static StatisticsProfile() => ClassState.OnReset(() =>
        JumpsChanged = GlimsChanged = TrophiesChanged = FoundSecretCountChanged = TimesDiedChanged = AirTimeChanged = null);

    public static event Action? JumpsChanged;

    public static event Action? GlimsChanged;

    public static event Action? TrophiesChanged;

    public static event Action? FoundSecretCountChanged;

    public static event Action? TimesDiedChanged;

    public static event Action? AirTimeChanged;

    [CheatGuiDisplayable]
    public int jumps
    {
        get => serializedStatistics.jumps;
        // The event is passed as the delegate it holds at this moment, which is null without
        // subscribers. An increment by a caller runs the getter and then this setter once.
        set => Store(out serializedStatistics.jumps, value, JumpsChanged);
    }

    /// <summary>All glims gained, rewards included.</summary>
    [CheatGuiDisplayable]
    public int glims
    {
        get => serializedStatistics.glims;
        set => Store(out serializedStatistics.glims, value, GlimsChanged);
    }

    /// <summary>The glims picked up in levels.</summary>
    [CheatGuiDisplayable]
    public int levelGlims
    {
        get => serializedStatistics.levelGlims;
        // Has no event of its own, so a listener learns of it only through SetChanged.
        set => Store(out serializedStatistics.levelGlims, value);
    }

    [CheatGuiDisplayable]
    public int trophies
    {
        get => serializedStatistics.collectedTrophies;
        set => Store(out serializedStatistics.collectedTrophies, value, TrophiesChanged);
    }

    [CheatGuiDisplayable]
    public int specialTrophies
    {
        get => serializedStatistics.collectedSpecialTrophies;
        // Shares its event with the normal trophies, so a handler has to read both counts to learn
        // which one moved.
        set => Store(out serializedStatistics.collectedSpecialTrophies, value, TrophiesChanged);
    }

    [CheatGuiDisplayable]
    public int collectedSecrets
    {
        get => serializedStatistics.collectedSecrets;
        set => Store(out serializedStatistics.collectedSecrets, value, FoundSecretCountChanged);
    }

    [CheatGuiDisplayable]
    public int characterDeaths
    {
        get => serializedStatistics.timesDied;
        set => Store(out serializedStatistics.timesDied, value, TimesDiedChanged);
    }

    /// <summary>In milliseconds.</summary>
    [CheatGuiDisplayable]
    public float airTime
    {
        get => serializedStatistics.timeSpentInAirMs;
        set => Store(out serializedStatistics.timeSpentInAirMs, value, AirTimeChanged);
    }

    [CheatGuiDisplayable]
    public int highestSucceededLevel
    {
        get => serializedStatistics.highestSucceededLevel;
        // Stores what it is given, even a lower level, so keeping the maximum is up to the caller.
        set => Store(out serializedStatistics.highestSucceededLevel, value);
    }

    [CheatGuiDisplayable]
    public int totalTimesPremiumUsedForEnergy
    {
        get => serializedStatistics.totalTimesPremiumUsedForEnergy;
        set => Store(out serializedStatistics.totalTimesPremiumUsedForEnergy, value);
    }

    [CheatGuiDisplayable]
    public int totalTimesPremiumUsedForCheckpoints
    {
        get => serializedStatistics.totalTimesPremiumUsedForCheckpoints;
        set => Store(out serializedStatistics.totalTimesPremiumUsedForCheckpoints, value);
    }

    [CheatGuiDisplayable]
    public int totalTimesPremiumUsedForPuzzleHints
    {
        get => serializedStatistics.totalTimesPremiumUsedForPuzzleHints;
        set => Store(out serializedStatistics.totalTimesPremiumUsedForPuzzleHints, value);
    }

    [CheatGuiDisplayable]
    public int totalTimesPremiumUsedForInLevelHints
    {
        get => serializedStatistics.totalTimesPremiumUsedForInLevelHints;
        set => Store(out serializedStatistics.totalTimesPremiumUsedForInLevelHints, value);
    }

    [CheatGuiDisplayable]
    public bool ratingButtonClicked
    {
        get => serializedStatistics.ratingButtonClicked;
        set => Store(out serializedStatistics.ratingButtonClicked, value);
    }

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out profile));
        // Holds a reference to the profile's own record, so writes land directly in the data of
        // the profile.
        serializedStatistics = profile.serializedProfile.serializedStatistics;
    }

    /// <summary>
    /// The out parameter lets a property hand over the record's field itself. The value is written
    /// before the event is raised, so a handler that reads the property sees the new one: with 41
    /// jumps, an increment stores 42, then raises JumpsChanged, then calls SetChanged. Equal values
    /// are not filtered out, so storing 42 again announces it again.
    /// </summary>
    private void Store<T>(out T saved, T value, Action? changed = null)
    {
        saved = value;
        changed?.Invoke();
        SetChanged();
    }
}

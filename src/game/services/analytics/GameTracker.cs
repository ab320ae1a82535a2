/*
 * Event methods put together a name and an ordered parameter list and pass them to the static
 * Tracker through Send; coins and energy go to it as resource events. StartupEx fetches the
 * services that many parameters are read from, so events that use them must come after it. It also
 * settles whether this is the first start, on which the initial coins and energy and the calendar
 * week are reported.
 */
namespace Glimhop.Services;

/// <summary>Turns what happens in the game into named analytics events. It only ever reads the game's state.</summary>
public sealed partial class GameTracker : InitializationBehaviour
{
    /// <summary>
    /// Upgrades to these levels get an event of their own besides the general one.
    /// </summary>
    private static readonly int[] characterLevels = [2, 5, 10];

    /// <summary>Report the start also when the game runs for its authors.</summary>
    public bool TrackInEditor;

    /// <summary>
    /// Kept between runs. StartupEx must read it before TrackFirstLaunchInfo sets it, or no start
    /// would count as the first.
    /// </summary>
    private readonly PlayerPreferences.Bool appAlreadyStarted = new("AppAlreadyStarted", false);
    private readonly PlayerPreferences.String firstLaunchCalendarWeek = new("FirstLaunchCalendarWeek", "");
    private Configuration configuration = null!;
    private StatisticsProfile statisticsProfile = null!;
    private SelectedLevelBinding selectedLevelBinding = null!;
    /// <summary>
    /// Taken from the preference once, in StartupEx, and still true for the rest of the first
    /// session although the preference is set by then.
    /// </summary>
    private bool isFirstStart = true;

    public bool IsTracking => true;

    private int highestSucceededLevelParameterValue => statisticsProfile.highestSucceededLevel;
    /// <summary>
    /// Null when no level is selected, which Send turns into empty text.
    /// </summary>
    private int? currentLevelParameterValue => selectedLevelBinding.Data?.index;
    private string? versionParameterValue => configuration.version;

    /// <summary>
    /// Gives "Map" in the main menu and the level's index elsewhere, such as "12".
    /// </summary>
    private string energyShopEnteredFromWhereParameterValue =>
        Stage.SceneName == SceneNames.MainMenu ? "Map" : $"{currentLevelParameterValue}";

    private (string, object?) HighestSucceededLevel => ("HighestSucceededLevel", highestSucceededLevelParameterValue);
    private (string, object?) CurrentLevel => ("CurrentLevel", currentLevelParameterValue);
    private (string, object?) Version => ("Version", versionParameterValue);

    /// <summary>
    /// Pads to two digits, 7 to "07"; event and parameter names are built from it.
    /// </summary>
    public static string FormattedCharacterId(int id) => $"{id:D2}";

    public void TrackInitialPremium(int amount)
    {
        if (isFirstStart)
            TrackResourceReceived(ResourceType.Premium, amount, ResourceLocation.InitialPremium);
    }

    public void TrackInitialEnergy(int amount)
    {
        if (isFirstStart)
            TrackResourceReceived(ResourceType.Energy, amount, ResourceLocation.InitialEnergy);
    }

    public void TrackResourceReceived(ResourceType type, float amount, ResourceLocation location) =>
        Tracker.TrackResourceReceived(type.ToString(), amount, location.ToString());

    public void TrackResourceSpent(ResourceType type, float amount, ResourceLocation location) =>
        Tracker.TrackResourceSpent(type.ToString(), amount, location.ToString());

    public void TrackCharUnlocked(Character character)
    {
        if (character.Id != Character.StarterId)
            Send($"{NameOf(character)}Unlocked", HighestSucceededLevel);
    }

    /// <summary>
    /// Reaching level 5 with character 7 sends Char07Upgraded and then Char07UpgradedToLvl5; level
    /// 6 sends just the first.
    /// </summary>
    public void TrackCharUpgraded(Character character)
    {
        Send($"{NameOf(character)}Upgraded", ("CharLevelReached", character.CharacterLevel));
        TrackCharUpgradedToLevel(character, character.CharacterLevel);
    }

    public void TrackCharUpgradedToLevel(Character character, int level)
    {
        if (characterLevels.Contains(level))
            Send($"{NameOf(character)}UpgradedToLvl{level}", HighestSucceededLevel);
    }

    /// <summary>
    /// Level 7 with 4 deaths and 1 start sends Level007FirstSuccess with "3-5" and "1". A count
    /// outside the buckets is sent as empty text. A character must not be listed twice, since its
    /// id makes the parameter key and Send throws on a repeated key.
    /// </summary>
    public void TrackLevelFirstSuccess(LevelInfo level, IEnumerable<Character> characters, int totalNumberOfTrophies) => Send(
        $"Level{level.index:D3}FirstSuccess",
        [
            ("TotalNumberOfTrophies", totalNumberOfTrophies),
            ("NumberOfDeaths", FindBucket(numberOfDeathsBuckets, level.numberOfDeaths)?.name),
            ("NumberOfLevelStarts", FindBucket(numberOfLevelStartsBuckets, level.numberOfLevelStarts)?.name),
            .. characters.Select(character => ($"{NameOf(character)}Lvl", (object?)character.CharacterLevel)),
        ]);

    public void TrackTrophyUnlocked(ATrophy trophy) => Send($"Trophy{trophy.Id}Unlocked", CurrentLevel);

    public void TrackCheckpointUsed(EnergyBarrier barrier) => Send($"Checkpoint{barrier.id}Used", CurrentLevel);

    public void TrackUsePremiumForEnergy()
    {
        var from = ("EnergyShopEnteredFromWhere", energyShopEnteredFromWhereParameterValue);
        SendPurchase("Energy", statisticsProfile.totalTimesPremiumUsedForEnergy, from, [from, HighestSucceededLevel]);
    }

    public void TrackUsePremiumForCheckpoints() => SendPurchase(
        "Checkpoints", statisticsProfile.totalTimesPremiumUsedForCheckpoints, CurrentLevel,
        firstTime: [HighestSucceededLevel, CurrentLevel]);

    public void TrackUsePremiumForPuzzleHints(int characterId)
    {
        var owner = ("BelongingToCharID", (object?)characterId);
        SendPurchase("PuzzleHints", statisticsProfile.totalTimesPremiumUsedForPuzzleHints, owner, [owner, HighestSucceededLevel]);
    }

    /// <summary>
    /// The two first-time parameters stand the other way round than for checkpoints.
    /// </summary>
    public void TrackUsePremiumForInLevelHints() => SendPurchase(
        "InLevelHints", statisticsProfile.totalTimesPremiumUsedForInLevelHints, CurrentLevel,
        firstTime: [CurrentLevel, HighestSucceededLevel]);

    public void TrackUsePremiumForCharUpgradeTimer(Character character)
    {
        var eventName = $"UsePremiumFor{NameOf(character)}UpgradeTimer";
        var level = ($"Resulting{NameOf(character)}Level", character.CharacterLevel);
        // The count belongs to the character and no total is sent, so this does not go through
        // SendPurchase: the first-time event can come once for each character.
        Send(eventName, level);
        if (character.premiumUsedForLevelUpgradeCount == 1)
            Send($"{eventName}1stTime", HighestSucceededLevel, level);
    }

    public void TrackFriendsInvited(int count, int totalCount) =>
        Send("FriendsInvited", ("FriendInviteCount", count), ("TotalFriendInviteCount", totalCount));

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(
            base.StartupEx(),
            GetService(out configuration),
            GetService(out statisticsProfile),
            GetService(out selectedLevelBinding));
        isFirstStart = !appAlreadyStarted.value;

        if (App.Host.Platform == PlatformKind.IOS)
            LogHook.AddExcludeFilter("An invalid object handle was used.", logOnce: true);

        // TrackInEditor governs only AppInfo; the first-launch event below does not depend on it.
        if (TrackInEditor || !App.IsEditor)
            TrackGeneralInfos();
        if (isFirstStart)
            TrackFirstLaunchInfo("unknown");
    }

    private static string NameOf(Character character) => $"Char{FormattedCharacterId(character.Id)}";

    // The back ends see the parameters in the order given here: that order is part of each event.
    private static void Send(string eventName, params IEnumerable<(string Key, object? Value)> parameters)
    {
        var ordered = new OrderedDictionary<string, string>();
        // Invariant formatting keeps numbers the same under any system language, and null becomes
        // empty text.
        foreach ((string key, object? value) in parameters)
            ordered.Add(key, FormattableString.Invariant($"{value}"));
        Tracker.TrackEvent(eventName, ordered);
    }

    /// <summary>The caller has already counted this purchase, so a total of 1 marks the first one ever.</summary>
    private static void SendPurchase(string what, int total, (string, object?) context, (string, object?)[] firstTime)
    {
        // With a total of 1 for Energy this sends UsePremiumForEnergy and then
        // UsePremiumForEnergy1stTime; from 2 on just the former. A caller that counted only
        // afterwards would mark the second purchase as the first.
        Send($"UsePremiumFor{what}", context, ($"TotalTimesPremiumUsedFor{what}", total));
        if (total == 1)
            Send($"UsePremiumFor{what}1stTime", firstTime);
    }

    /// <summary>
    /// Only Android is asked for an installer; elsewhere the parameter is sent empty, so the event
    /// keeps the same keys.
    /// </summary>
    private void TrackGeneralInfos() => Send(
        "AppInfo",
        Version,
        ("TrackerVersion", versionParameterValue),
        ("SystemLanguage", DeviceDescription.Language),
        ("PackageInstaller", App.Host.Platform == PlatformKind.Android ? AndroidHelper.GetPackageInstaller() : ""));

    private void TrackFirstLaunchInfo(string campaignName)
    {
        // Computed once, so that the stored week and the sent one agree.
        var week = CalendarWeek.GetCalendarWeekString();
        appAlreadyStarted.value = true;
        firstLaunchCalendarWeek.value = week;
        Log.Message($"CalendarWeekString: {week}");
        Send("FirstAppLaunch", Version, ("CalendarWeek", week), ("CampaignName", campaignName));
    }
}

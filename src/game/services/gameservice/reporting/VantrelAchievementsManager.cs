/*
 * Queues a report for each statistic at start-up and again whenever its event fires. The queued
 * action reads the statistic only when the base class runs it, so many changes in one level end in
 * a single report with the latest total. That total is divided by each goal's steps and passed to
 * GamersNetwork as a percentage. The character achievement differs: its condition is checked
 * before queuing, and it is reported as complete.
 */
namespace Glimhop.Services;

/// <summary>Turns the lifetime statistics and the characters' levels into achievement progress.</summary>
public sealed class VantrelAchievementsManager : AMenuReporter
{
    private const int GrownLevel = 5;
    private const int GrownCharactersNeeded = 3;

    // Made once: statistics change many times a second in a level.
    private readonly Action JumpAction;
    private readonly Action LevelGlimsGatheredAction;
    private readonly Action TrophiesGatheredAction;
    private readonly Action SecretFoundAction;
    private readonly Action DiedAction;
    private readonly Action AirTimeAction;
    private readonly Action ThreeCharLevelsGreater5Action = () => Report(Goals.AllCharLvl5.Id, 1);
    private CharacterProfile characterProfile = null!;

    /// <summary>
    /// The lambdas read the inherited statisticsProfile, which a field initialiser cannot do. The
    /// profile is not fetched until StartupEx, so they must not run before that.
    /// </summary>
    public VantrelAchievementsManager()
    {
        JumpAction = () => Report(statisticsProfile.jumps, Goals.Jumps1000, Goals.Jumps5000, Goals.Jumps20000);
        LevelGlimsGatheredAction = () => Report(statisticsProfile.levelGlims, Goals.Glims1000, Goals.Glims5000, Goals.Glims50000);
        TrophiesGatheredAction = () =>
        {
            Report(statisticsProfile.trophies, Goals.Trophies200);
            Report(statisticsProfile.specialTrophies, Goals.STrophies70);
        };
        SecretFoundAction = () => Report(statisticsProfile.collectedSecrets, Goals.Secrets20);
        DiedAction = () => Report(statisticsProfile.characterDeaths, Goals.Deaths500);
        // Air time is in milliseconds and the goal in minutes: 7,200,000 ms become 120 of 240
        // steps, reported as 50 percent.
        AirTimeAction = () => Report(statisticsProfile.airTime / TimeSpan.MillisecondsPerMinute, Goals.AirTime4h);
    }

    /// <summary>
    /// Goes out at once, past the menu queue, when called directly as Achievements does.
    /// </summary>
    public static void Report(string id, float fraction) =>
        GamersNetwork.ReportAchievement(id, Math.Clamp(fraction * 100, 0, 100));

    public void ReportAchievementsNow() => ReportNow();

    public void AddJumpReportAction() => AddReportAction(JumpAction);

    public void AddLevelGlimsReportAction() => AddReportAction(LevelGlimsGatheredAction);

    public void AddTrophiesReportAction() => AddReportAction(TrophiesGatheredAction);

    public void AddSecretReportAction() => AddReportAction(SecretFoundAction);

    public void AddDiedReportAction() => AddReportAction(DiedAction);

    public void AddAirTimeReportAction() => AddReportAction(AirTimeAction);

    public void CheckCharacterLevels()
    {
        // Level 5 itself counts: levels 5, 7 and 4 give two characters and queue nothing, while 5,
        // 7 and 5 give the three needed.
        if (characterProfile.getAllCharacterLevels().Count(level => level >= GrownLevel) >= GrownCharactersNeeded)
            AddReportAction(ThreeCharLevelsGreater5Action);
    }

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out characterProfile));
        AddStatisticEventReports();
        // Lifetime totals may already reach a goal with no change event to announce it, so the
        // reports are queued once here.
        AddJumpReportAction();
        AddLevelGlimsReportAction();
        AddTrophiesReportAction();
        AddSecretReportAction();
        AddDiedReportAction();
        AddAirTimeReportAction();
        CheckCharacterLevels();
    }

    protected override void OnTeardownEx()
    {
        base.OnTeardownEx();
        // These static events would keep a torn-down manager reachable and queuing, so the list
        // must match AddStatisticEventReports.
        StatisticsProfile.JumpsChanged -= AddJumpReportAction;
        StatisticsProfile.GlimsChanged -= AddLevelGlimsReportAction;
        StatisticsProfile.TrophiesChanged -= AddTrophiesReportAction;
        StatisticsProfile.FoundSecretCountChanged -= AddSecretReportAction;
        StatisticsProfile.TimesDiedChanged -= AddDiedReportAction;
        StatisticsProfile.AirTimeChanged -= AddAirTimeReportAction;
        CharacterProfile.OnCharacterLevelChanged -= CheckCharacterLevels;
    }

    private static void Report(float statistic, params ReadOnlySpan<AchievementDefinition> goals)
    {
        // For example, 2,500 jumps give 100 percent of Jumps1000 after clamping, 50 of Jumps5000
        // and 12.5 of Jumps20000.
        foreach (AchievementDefinition goal in goals)
            Report(goal.Id, statistic / goal.Steps);
    }

    private void AddStatisticEventReports()
    {
        StatisticsProfile.JumpsChanged += AddJumpReportAction;
        StatisticsProfile.GlimsChanged += AddLevelGlimsReportAction;
        StatisticsProfile.TrophiesChanged += AddTrophiesReportAction;
        StatisticsProfile.FoundSecretCountChanged += AddSecretReportAction;
        StatisticsProfile.TimesDiedChanged += AddDiedReportAction;
        StatisticsProfile.AirTimeChanged += AddAirTimeReportAction;
        CharacterProfile.OnCharacterLevelChanged += CheckCharacterLevels;
    }
}

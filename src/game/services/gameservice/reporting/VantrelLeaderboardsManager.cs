/*
 * Queues one glims report after a change of the total and lets the base class send it in the main
 * menu. The score is read when the action runs, so it is the latest. Unlike the achievements,
 * nothing is queued at start-up.
 */
namespace Glimhop.Services;

/// <summary>Reports the glims collected in levels as the player's score.</summary>
public sealed class VantrelLeaderboardsManager : AMenuReporter
{
    public const string GlimsLeaderboard = "Glims";

    private readonly Action LevelGlimsGatheredAction;

    public VantrelLeaderboardsManager() =>
        LevelGlimsGatheredAction = () => Report(GlimsLeaderboard, statisticsProfile.levelGlims);

    public static void Report(string id, long score) => GamersNetwork.ReportLeaderboardScore(id, score);

    public void ReportLeaderboardsNow() => ReportNow();

    protected override IEnumerable StartupEx()
    {
        yield return base.StartupEx();
        StatisticsProfile.GlimsChanged += StatisticsProfile_GlimsChanged;
    }

    protected override void OnTeardownEx()
    {
        base.OnTeardownEx();
        StatisticsProfile.GlimsChanged -= StatisticsProfile_GlimsChanged;
    }

    private void StatisticsProfile_GlimsChanged() => AddReportAction(LevelGlimsGatheredAction);
}

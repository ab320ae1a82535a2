/*
 * Holds report actions until the main menu is the current scene, then runs them and empties the
 * queue. Subclasses queue through AddReportAction, which drops an action already waiting. A loaded
 * scene triggers the check again, and ReportNow skips it.
 */
namespace Glimhop.Services;

/// <summary>Queues reports to the game service and sends them only in the main menu, so that no level waits.</summary>
public abstract class AMenuReporter : InitializationBehaviour
{
    protected StatisticsProfile statisticsProfile = null!;

    private readonly List<Action> reportActions = [];

    public void AddReportAction(Action action)
    {
        if (reportActions.Contains(action))
            return;

        reportActions.Add(action);
        SceneBasedReport();
    }

    public void SceneBasedReport()
    {
        if (Stage.SceneName == SceneNames.MainMenu)
            ReportNow();
    }

    protected void ReportNow()
    {
        // Copied and cleared first, so a report that queues another neither disturbs this run nor
        // loses the new one.
        Action[] due = [.. reportActions];
        reportActions.Clear();
        Array.ForEach(due, report => report());
    }

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out statisticsProfile));
        Stage.SceneLoaded += OnActiveSceneChanged;
    }

    protected override void OnTeardownEx()
    {
        base.OnTeardownEx();
        Stage.SceneLoaded -= OnActiveSceneChanged;
    }

    private void OnActiveSceneChanged(string scene) => SceneBasedReport();
}

/*
 * Applies a back end's answers to the facade's state: the login flag, the loaded flag, and the
 * values kept in each achievement and leaderboard. CreateCallbacks bundles the handlers for the
 * back end. A login requests the achievement list, and the arrival of that list lets achievement
 * reports go out. An answer to a report moves its value from in flight to confirmed, or back to
 * waiting, where the retry routine finds it.
 */
namespace Glimhop.Services;

// What the back end tells the facade. A second answer for one report finds nothing in flight, and changes nothing.
public abstract partial class GamersNetwork
{
    /// <summary>
    /// While this is false, achievement reports are kept waiting, so they are not compared with
    /// progress that the service has yet to deliver.
    /// </summary>
    private bool _achievementsLoaded;

    public event Action? OnPlayerAuthenticated;
    public event Action? OnPlayerLoggedOut;

    public bool isPlayerAuthenticated { get; private set; }

    /// <summary>
    /// The arguments go by position. The four report handlers share one type, so swapping two of
    /// them would compile and misdirect answers.
    /// </summary>
    private Callbacks CreateCallbacks() => new(
        _OnPlayerAuthenticated, _OnPlayerLoggedOut,
        _OnReportLeaderboardSuccess, _OnReportLeaderboardFailed,
        _OnReportAchievementSuccess, _OnReportAchievementFailed,
        _OnAchievementsLoadingSuccess, _OnAchievementsLoadingFailed);

    private void _OnPlayerAuthenticated()
    {
        Trace("GamersNetwork: PlayerAuthenticated");
        // A repeated login neither loads the list again nor raises the event again.
        if (isPlayerAuthenticated)
            return;

        // Raised before the event, so a subscriber that reports progress from its handler is not
        // turned away as logged out.
        isPlayerAuthenticated = true;
        _implementation?.LoadAchievements();
        OnPlayerAuthenticated?.Invoke();
    }

    private void _OnPlayerLoggedOut()
    {
        Trace("GamersNetwork: Player logged out");
        // From here on new reports wait, and the next login is announced afresh.
        isPlayerAuthenticated = false;
        OnPlayerLoggedOut?.Invoke();
    }

    private void _OnReportAchievementSuccess(string id)
    {
        Trace($"GamersNetwork: ReportAchievementSuccess: {id}");
        if (GetAchievementWithGamersNetworkID(id) is not { IsInFlight: true } achievement)
            return;

        // The percent setter writes the confirmed value: 40 in flight becomes 40 confirmed. It
        // must run before the next line clears the source.
        achievement.percent = achievement._currentlyReportingPercentValue;
        achievement._reportPercentValueLater = achievement._currentlyReportingPercentValue = Achievement.None;
    }

    private void _OnReportAchievementFailed(string id)
    {
        Log.Warning($"GamersNetwork: ReportAchievementFailed: {id}");
        if (GetAchievementWithGamersNetworkID(id) is not { IsInFlight: true } achievement)
            return;

        // The failed value waits for a retry. With nothing in flight, SentPercent falls back to
        // the confirmed value, so the retry is not skipped as already sent.
        achievement._reportPercentValueLater = achievement._currentlyReportingPercentValue;
        achievement._currentlyReportingPercentValue = Achievement.None;
    }

    private void _OnReportLeaderboardSuccess(string id)
    {
        Trace($"GamersNetwork: ReportLeaderboardSuccess: {id}");
        // The right side is read in full before anything is assigned, so the score survives the
        // clearing of its own field.
        if (GetLeaderboardWithGamersNetworkID(id) is { IsInFlight: true } board)
            (board._successfullyReportedScore, board._currentlyReportingScore) =
                (board._currentlyReportingScore, Leaderboard.None);
    }

    private void _OnReportLeaderboardFailed(string id)
    {
        Log.Warning($"GamersNetwork: ReportLeaderboardFailed: {id}");
        if (GetLeaderboardWithGamersNetworkID(id) is { IsInFlight: true } board)
            (board._reportScoreLater, board._currentlyReportingScore) = (board._currentlyReportingScore, Leaderboard.None);
    }

    /// <summary>
    /// Looks up each entry by the service's id and skips those the game does not define. Only the
    /// confirmed value is overwritten; waiting progress stays. With 60 waiting, a remote 40 lets
    /// the retry send 60, while a remote 80 makes it skip.
    /// </summary>
    private void _OnAchievementsLoadingSuccess(IReadOnlyList<AchievementRemoteData> list)
    {
        Trace("GamersNetwork: Achievements loaded");
        foreach (AchievementRemoteData remote in list)
        {
            if (GetAchievementWithImplementationID(remote.achievementID) is not { } achievement)
                continue;

            (achievement.percent, achievement.title) = (remote.percent, remote.title);
            Trace($"GamersNetwork: Filled Achievement info of: {achievement.achievementID}  {remote.percent}%");
        }

        // Set for an empty list too, so a service with nothing to list does not block reports.
        _achievementsLoaded = true;
    }

    private void _OnAchievementsLoadingFailed()
    {
        Log.Error("GamersNetwork: Failed to load achievements");
        _achievementsLoaded = false;
    }

    /// <summary>A back end's line to the facade. The report handlers take the game's ids, not the service's.</summary>
    public sealed record Callbacks(
        Action playerAuthenticated,
        Action playerLoggedOut,
        Action<string> reportLeaderboardSuccess,
        Action<string> reportLeaderboardFailed,
        Action<string> reportAchievementSuccess,
        Action<string> reportAchievementFailed,
        Action<IReadOnlyList<AchievementRemoteData>> achievementsLoadingSuccess,
        Action achievementsLoadingFailed);
}

/*
 * Decides whether a report is sent, kept for later or skipped. The static methods find the item by
 * the game's id and hand it to the instance. Sending puts the value in flight, and the back end's
 * answer moves it on from there. What cannot go yet waits in the item itself, and a routine offers
 * it again through the same methods, so a retry passes the same checks as a first attempt.
 */
using static Glimhop.Services.GamersNetworkError;

namespace Glimhop.Services;

// Sending progress and scores, now or when it becomes possible.
public abstract partial class GamersNetwork
{
    private const int SecondsBetweenRetries = 3;

    private bool _routineStarted;

    public static GamersNetworkError ReportAchievement(string achievementID, float percent) =>
        Instance?._ReportAchievementExternal(achievementID, percent) ?? NotAvailable;

    public static GamersNetworkError ReportLeaderboardScore(string leaderboardID, long score) =>
        GetLeaderboard(leaderboardID) is { } leaderboard ? Instance._ReportLeaderboardScore(leaderboard, score) : NotAvailable;

    private GamersNetworkError _ReportAchievementExternal(string id, float percent)
    {
        if (GetAchievementWithGamersNetworkID(id) is { } achievement)
            return _ReportAchievement(achievement, percent);

        Log.Error($"Achievement with id {id} not defined in GamersNetwork");
        return NotAvailable;
    }

    private GamersNetworkError _ReportAchievement(Achievement achievement, float percent)
    {
        if (_implementation is null)
        {
            // Without a back end only an advance is kept: with 50 waiting, a report of 30 changes
            // nothing. The caller gets NotAvailable either way.
            if (percent > achievement.percent)
                achievement._reportPercentValueLater = percent;
            return NotAvailable;
        }

        if (!_IsSystemAvailable())
            return NotAvailable;
        if (!_CanReportNow() || !_achievementsLoaded)
        {
            // Success here means accepted for later. The retry routine brings the value back until
            // login and loading are done.
            achievement._reportPercentValueLater = percent;
            return Success;
        }

        // Cleared before the comparison, so a skipped value does not come back on every retry. The
        // value itself is safe in the parameter.
        achievement._reportPercentValueLater = Achievement.None;
        // With 40 in flight, another 40 is skipped and 55 is sent. An achievement with no known
        // progress stands at -1, so even 0% goes out.
        if (percent <= achievement.SentPercent)
        {
            Trace($"GamersNetwork: skipped reporting {percent}% of \"{achievement.title}\" "
                + $"because it's already at {achievement.SentPercent}%");
            return Success;
        }

        Trace($"GamersNetwork: ReportAchievement \"{achievement.title}\" at {percent}%");
        // Must be set before the call: the debug back end answers inside it, and the handler
        // ignores an answer when nothing is in flight.
        achievement._currentlyReportingPercentValue = percent;
        return _implementation.ReportAchievement(achievement, percent);
    }

    /// <summary>
    /// Unlike progress, a score is not compared with earlier ones, so a lower or equal score is
    /// sent as well.
    /// </summary>
    private GamersNetworkError _ReportLeaderboardScore(Leaderboard leaderboard, long score)
    {
        if (disabled)
            return NotAvailable;
        if (_implementation is null)
            return UnsupportedPlatform;
        if (Serving($"ReportLeaderboardScore {leaderboard.leaderboardID} at {score}") is not { } backEnd)
            return NotAvailable;
        if (!_CanReportNow())
        {
            leaderboard._reportScoreLater = score;
            return Success;
        }

        (leaderboard._reportScoreLater, leaderboard._currentlyReportingScore) = (Leaderboard.None, score);
        return backEnd.ReportLeaderboardScore(leaderboard, score);
    }

    private bool _CanReportNow()
    {
        if (_isInitialized && !isPlayerAuthenticated)
            Trace("GamersNetwork: player not authenticated, postponing report");
        return _isInitialized && isPlayerAuthenticated;
    }

    private void StartCheckerRoutine()
    {
        // The flag keeps repeated calls from starting a second loop, which would double the
        // retries.
        if (disabled || _routineStarted)
            return;

        _routineStarted = true;
        StartEngineRoutine(_CheckEverySecond());
    }

    private IEnumerator _CheckEverySecond()
    {
        for (int tick = 0; ; tick++)
        {
            yield return Wait.Seconds(1);
            // Ticks 0, 3 and 6 pass, which is after 1, 4 and 7 seconds. If the network is down at
            // one of them, the next chance is three ticks later.
            if (tick % SecondsBetweenRetries != 0 || !Reachability.IsNetworkReachable)
                continue;

            _ReportWaitingAchievements();
            _ReportWaitingLeaderboards();
        }
    }

    private void _ReportWaitingAchievements()
    {
        foreach (Achievement achievement in achievements)
        {
            // The waiting value is passed as a copy, so the method can clear or rewrite the field
            // while it works.
            if (achievement.IsWaiting)
                _ReportAchievement(achievement, achievement._reportPercentValueLater);
        }
    }

    private void _ReportWaitingLeaderboards()
    {
        foreach (Leaderboard leaderboard in leaderboards)
        {
            if (leaderboard.IsWaiting)
                _ReportLeaderboardScore(leaderboard, leaderboard._reportScoreLater);
        }
    }
}

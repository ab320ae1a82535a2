/*
 * Passes requests to the plug-in with trimmed ids, and turns its events into facade callbacks. A
 * login is learned from an event, from the state found in Initialize, or from a check that runs
 * once a second. LoadAchievements only raises a flag; the same check polls for the list while the
 * flag is up. The check ends itself once a login has been seen and no list is awaited.
 */
namespace Glimhop.Services;

/// <summary>The back end for Google Play Games.</summary>
public sealed partial class GamersNetworkImplementation_PGSAndroid(IPlayGamesPlugin plugin)
    : GamersNetworkImplementationBase(ImplementationIDContainer.PlayGames, "Google Play Games Services")
{
    private const int _maxLoadTries = 5;

    /// <summary>
    /// Set once a login has been passed on, which keeps the check from announcing it again every
    /// second.
    /// </summary>
    private bool _lastLoggedInState;
    private bool _loadAchievements;
    private int _loadTries;

    public override GamersNetworkImplementationFeatures GetSupportedFeatures() => new(logoutSupported: true);

    public override bool IsPlayerAuthenticated() => plugin.IsSignedIn;

    public override GamersNetworkError Initialize(GamersNetwork gamersNetwork, GamersNetwork.Callbacks callbacks)
    {
        // Comes first because OnUserLoggedIn, which may run before this method returns, uses the
        // fields stored here.
        base.Initialize(gamersNetwork, callbacks);
        plugin.AuthenticationSucceeded += OnUserLoggedIn;
        plugin.AuthenticationFailed += OnAuthenticationFailed;
        plugin.UnlockSucceeded += OnReportAchievementSuccess;
        plugin.UnlockFailed += OnReportAchievementFailed;
        plugin.SubmitScoreSucceeded += OnReportLeaderboardSuccess;
        plugin.SubmitScoreFailed += OnReportLeaderboardFailed;
        plugin.UserSignedOut += OnUserSignedOut;
        // With a session already open, the login is announced from within Initialize and no
        // authentication is requested.
        if (plugin.IsSignedIn)
            OnUserLoggedIn();
        else
        {
            _lastLoggedInState = false;
            gamersNetwork.Trace("GamersNetwork_PGSAndroid: auth");
            plugin.Authenticate();
        }

        _StartCallEverySecond(CalledEverySecond);
        return GamersNetworkError.Success;
    }

    /// <summary>
    /// Mirrors the subscriptions in Initialize; an event added there must be removed here, or a
    /// restart would handle it twice.
    /// </summary>
    public override void DeInitialize()
    {
        plugin.AuthenticationSucceeded -= OnUserLoggedIn;
        plugin.AuthenticationFailed -= OnAuthenticationFailed;
        plugin.UnlockSucceeded -= OnReportAchievementSuccess;
        plugin.UnlockFailed -= OnReportAchievementFailed;
        plugin.SubmitScoreSucceeded -= OnReportLeaderboardSuccess;
        plugin.SubmitScoreFailed -= OnReportLeaderboardFailed;
        plugin.UserSignedOut -= OnUserSignedOut;
        _callbacks = null;
    }

    public override void Logout()
    {
        plugin.SignOut();
        // The game is told directly, without waiting for the plug-in's UserSignedOut event.
        OnUserSignedOut();
    }

    /// <summary>
    /// Success means that the wish is noted. The list is fetched by CalledEverySecond.
    /// </summary>
    public override GamersNetworkError LoadAchievements() => Do(() => _loadAchievements = true);

    public override GamersNetworkError ShowAchievements() => Do(plugin.ShowAchievements);

    public override GamersNetworkError ShowLeaderboard(Leaderboard? leaderboard) => leaderboard is null
        ? Do(plugin.ShowLeaderboards)
        : Do(leaderboard.implementationID, id => plugin.ShowLeaderboard(RemoveSpaces(id)));

    public override GamersNetworkError ReportLeaderboardScore(Leaderboard leaderboard, long score) =>
        Do(leaderboard.implementationID, id => plugin.SubmitScore(RemoveSpaces(id), score, tag: ""));

    /// <summary>
    /// Trims white space at both ends only; spaces inside an id stay.
    /// </summary>
    private static string RemoveSpaces(string id) => id.Trim();

    private static void OnAuthenticationFailed(string error) =>
        Log.Message($"Play Game Services: Player failed to authenticate: {error}");

    /// <summary>
    /// The optional parameter lets one method serve as the event's handler and as a plain call; its
    /// value is not used.
    /// </summary>
    private void OnUserLoggedIn(string? userId = null)
    {
        _gamersNetwork.Trace("GamersNetwork_PGSAndroid: _OnUserLoggedIn");
        _lastLoggedInState = true;
        _callbacks?.playerAuthenticated();
    }

    private void OnUserSignedOut() => _callbacks?.playerLoggedOut();

    private void OnReportAchievementSuccess(string id, bool announced) => AnswerForAchievement(id, succeeded: true);

    private void OnReportAchievementFailed(string id, string error) => AnswerForAchievement(id, succeeded: false);

    private void OnReportLeaderboardSuccess(string id, IReadOnlyDictionary<string, object> result) =>
        AnswerForLeaderboard(id, succeeded: true);

    private void OnReportLeaderboardFailed(string id, string error) => AnswerForLeaderboard(id, succeeded: false);

    // The plug-in announces neither a login made outside the game nor that its list has arrived.
    private void CalledEverySecond()
    {
        if (!_lastLoggedInState && plugin.IsSignedIn)
            OnUserLoggedIn();
        if (_loadAchievements && _loadTries < _maxLoadTries)
        {
            // Null and an empty list both count as not arrived yet, so the flag stays up for the
            // next try.
            if (plugin.GetAllAchievementMetadata() is { Count: > 0 } list)
            {
                LoadAchievementInfos(list);
                _loadAchievements = false;
            }

            // Logs the count before raising it, so the five tries appear as 0 to 4.
            Log.Message($"Load tries: {_loadTries++}");
        }

        // Both jobs must be done first, since stopping ends the routine in the base class and with
        // it the watch for logins and for the list.
        if (!_loadAchievements && _lastLoggedInState)
            _StopCallEverySecond();
    }
}

/*
 * Turns the facade's requests into plug-in calls, and the plug-in's events into facade callbacks.
 * Initialize subscribes first and then starts the plug-in; ServiceReady reads the sign-in state
 * once, and SignedInStateChanged follows it from there. Reports are answered by completion events,
 * whose service ids the base class translates into the game's ids. DeInitialize cuts both
 * directions, and a later Initialize sets them up again.
 */
using static Glimhop.Plugins.IGameCirclePlugin;

namespace Glimhop.Services;

/// <summary>The back end for Amazon GameCircle. It opens the sign-in page only when it is started a second time.</summary>
public sealed class GamersNetworkImplementation_GameCircle(IGameCirclePlugin plugin)
    : GamersNetworkImplementationBase(ImplementationIDContainer.GameCircle, "Amazon Game Circle")
{
    private const int NoUserData = 0;

    public bool usesLeaderboards = true;
    public bool usesAchievements = true;
    public bool usesWhispersync;

    /// <summary>
    /// Written only by OnUserLoggedIn, so IsPlayerAuthenticated gives the last state passed on and
    /// does not ask the plug-in.
    /// </summary>
    private bool _lastLoggedInState;
    /// <summary>
    /// Lowered by each Initialize, so the first ServiceReady after a start is acted on and repeats
    /// are ignored.
    /// </summary>
    private bool onServiceReadyAlreadyCalled;
    /// <summary>
    /// Stays true through DeInitialize, which is how a second start is told from the first.
    /// </summary>
    private bool initializeAlreadyCalled;
    private bool showUserRegistrationDialogOnServiceReady;

    public override bool IsPlayerAuthenticated() => _lastLoggedInState;

    public override GamersNetworkError Initialize(GamersNetwork gamersNetwork, GamersNetwork.Callbacks callbacks)
    {
        base.Initialize(gamersNetwork, callbacks);
        // Must be read before the next line raises initializeAlreadyCalled. On the first start
        // this gives false and no sign-in page; on the second it gives true.
        showUserRegistrationDialogOnServiceReady = initializeAlreadyCalled;
        (initializeAlreadyCalled, onServiceReadyAlreadyCalled) = (true, false);
        // Subscribing comes before Init, so an event raised while the plug-in starts still finds
        // its handler.
        RegisterCallbackEvents();
        plugin.CreateEventReceiver();
        plugin.Init(usesLeaderboards, usesAchievements, usesWhispersync);
        return GamersNetworkError.Success;
    }

    public override void DeInitialize()
    {
        // Without this, another Initialize would subscribe the handlers twice and each answer
        // would be handled twice.
        UnregisterCallbackEvents();
        _callbacks = null;
    }

    public override GamersNetworkError LoadAchievements() => Do(() => plugin.RequestAchievements(NoUserData));

    public override GamersNetworkError ShowAchievements() => Do(plugin.ShowAchievementsOverlay);

    /// <summary>
    /// The overlay call takes no id, so a given leaderboard and null lead to the same request.
    /// </summary>
    public override GamersNetworkError ShowLeaderboard(Leaderboard? leaderboard) => Do(plugin.ShowLeaderboardsOverlay);

    /// <summary>
    /// The percentage goes out unconverted. An achievement without an id for this service gives
    /// NotAvailable, and the plug-in is not called.
    /// </summary>
    public override GamersNetworkError ReportAchievement(Achievement achievement, float percent) =>
        Do(achievement.implementationID, id => plugin.UpdateAchievementProgress(id, percent, NoUserData));

    public override GamersNetworkError ReportLeaderboardScore(Leaderboard leaderboard, long score) =>
        Do(leaderboard.implementationID, id => plugin.SubmitScore(id, score, NoUserData));

    private static void OnServiceNotReady(string message) => Log.Message($"GameCircle: Service not ready - {message}");

    private void RegisterCallbackEvents()
    {
        plugin.ServiceReady += OnServiceReady;
        plugin.ServiceNotReady += OnServiceNotReady;
        plugin.UpdateAchievementCompleted += OnReportAchievementCompleted;
        plugin.RequestAchievementsCompleted += OnRequestAchievementsCompleted;
        plugin.SubmitScoreCompleted += OnSubmitScoreCompleted;
        plugin.SignedInStateChanged += OnSignedInStateChanged;
    }

    private void UnregisterCallbackEvents()
    {
        plugin.ServiceReady -= OnServiceReady;
        plugin.ServiceNotReady -= OnServiceNotReady;
        plugin.UpdateAchievementCompleted -= OnReportAchievementCompleted;
        plugin.RequestAchievementsCompleted -= OnRequestAchievementsCompleted;
        plugin.SubmitScoreCompleted -= OnSubmitScoreCompleted;
        plugin.SignedInStateChanged -= OnSignedInStateChanged;
    }

    private void OnServiceReady()
    {
        Log.Message("GamersNetwork: GameCircle: _OnServiceReady");
        if (onServiceReadyAlreadyCalled)
            return;

        onServiceReadyAlreadyCalled = true;
        // A player who is already signed in is announced from here, without waiting for a state
        // change.
        if (plugin.IsSignedIn)
            OnUserLoggedIn(true);
        else if (showUserRegistrationDialogOnServiceReady)
            plugin.ShowSignInPage();
    }

    private void OnSignedInStateChanged(bool isSignedIn)
    {
        Log.Message($"GameCircle: OnSignedInStateChanged: {isSignedIn}");
        OnUserLoggedIn(isSignedIn);
    }

    private void OnUserLoggedIn(bool isSignedIn)
    {
        // Stored before the callback runs, so code that asks IsPlayerAuthenticated from within it
        // sees the new state.
        _lastLoggedInState = isSignedIn;
        (isSignedIn ? _callbacks?.playerAuthenticated : _callbacks?.playerLoggedOut)?.Invoke();
    }

    private void OnReportAchievementCompleted(ReportAnswer answer)
    {
        if (answer.Error is { } error)
        {
            Log.Message($"GameCircle: _OnReportAchievementFailed (implementationID): {answer.Id} Error: {error}");
            AnswerForAchievement(answer.Id, succeeded: false);
            return;
        }

        Log.Message($"GameCircle: _OnReportAchievementSuccess (implementationID): {answer.Id}");
        // False means that no achievement of the game carries this service id; the answer is then
        // only logged.
        if (!AnswerForAchievement(answer.Id, succeeded: true))
            Log.Message("Achievement null...");
    }

    private void OnSubmitScoreCompleted(ReportAnswer answer)
    {
        if (answer.Error is { } error)
            Log.Warning($"GameCircle: _OnSubmitScoreCompleted failed {error}");
        // A failure is passed on as well as logged, because the facade needs it to put the score
        // back among the waiting ones.
        AnswerForLeaderboard(answer.Id, succeeded: answer.Error is null);
    }

    private void OnRequestAchievementsCompleted(ListAnswer answer)
    {
        if (answer.Error is { } error)
            Log.Warning($"GameCircle: _OnRequestAchievementsCompleted failed {error}");
        else if (answer.Achievements is null)
            Log.Message("Achievement list null");
        else
            LoadAchievementInfos(answer.Achievements);
    }

    /// <summary>
    /// Converts the plug-in's entries for the facade, keeping the service's ids. A null entry is
    /// logged and skipped, so one gap does not cost the rest of the list. An empty list is still
    /// passed on and counts as loaded.
    /// </summary>
    private void LoadAchievementInfos(IReadOnlyList<Entry?> list)
    {
        Log.Message("try to load Achievements");
        List<AchievementRemoteData> loaded = [];
        foreach (Entry? entry in list)
        {
            if (entry is null)
            {
                Log.Error("GameCircle: An achievement is missing from the list");
                continue;
            }

            loaded.Add(new AchievementRemoteData(entry.Id, entry.Title, entry.Progress));
            _gamersNetwork.Trace($"GameCircle: Achievement loaded: {entry.Title}");
        }

        _callbacks?.achievementsLoadingSuccess(loaded);
    }
}

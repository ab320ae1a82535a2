/*
 * Forwards the game's requests to one platform back end, which it also creates, starts and
 * replaces. The static methods go through Instance and answer NotAvailable when there is none; the
 * show and reset requests then get their back end from Serving, which may first try to initialise
 * again. _Initialize lets the derived class choose a back end, then starts it with callbacks. The
 * checker routine is started from OnStart or, if that has already run, from an explicit
 * initialisation.
 */
using static Glimhop.Services.GamersNetworkError;

namespace Glimhop.Services;

/// <summary>The game's one way to a game service. What cannot be sent now is kept, and progress never falls.</summary>
public abstract partial class GamersNetwork : SingletonComponent<GamersNetwork>, IStart
{
    public bool useDebugImplementation;
    public bool logMessages = true;
    public bool disabled;
    public bool initializeOnCreation;
    public Leaderboard[] leaderboards = [];
    public Achievement[] achievements = [];

    private IGamersNetworkImplementation? _implementation;
    private bool _isInitialized;
    /// <summary>
    /// Set once a back end answers NotAvailable. Until an initialisation succeeds, requests are
    /// then refused without another attempt, while an explicit Initialize still tries.
    /// </summary>
    private bool _noSystemAvailable;
    private bool _startCalledAlready;
    private bool creationInitDone;

    public static void Initialize() => Instance?._InitializeExternal();

    public static GamersNetworkError ShowAchievements() => Instance?._ShowAchievementsExternal() ?? NotAvailable;

    /// <summary>With no id, all leaderboards.</summary>
    public static GamersNetworkError ShowLeaderboard(string? leaderboardID = null) =>
        Instance?._ShowLeaderboardExternal(leaderboardID) ?? NotAvailable;

    public static GamersNetworkError ResetAchievements() => Instance?._ResetAchievementsExternal() ?? NotAvailable;

    public static GamersNetworkError Logout() => Instance?._LogoutExternal() ?? NotAvailable;

    public static Achievement? GetAchievement(string id) => Instance?.GetAchievementWithGamersNetworkID(id);

    public static Leaderboard? GetLeaderboard(string id) => Instance?.GetLeaderboardWithGamersNetworkID(id);

    public bool IsInitialized() => _isInitialized;

    public IGamersNetworkImplementation? GetImplementation() => _implementation;

    public void AddImplementation(IGamersNetworkImplementation implementation) => _implementation = implementation;

    public Achievement? GetAchievementWithGamersNetworkID(string id) =>
        Array.Find(achievements, item => item.achievementID == id) ?? Unknown<Achievement>("achievement", id);

    public Leaderboard? GetLeaderboardWithGamersNetworkID(string id) =>
        Array.Find(leaderboards, item => item.leaderboardID == id) ?? Unknown<Leaderboard>("leaderboard", id);

    /// <summary>
    /// No match, or no back end yet, gives null without a logged error, unlike the lookup by the
    /// game's own ID.
    /// </summary>
    public Achievement? GetAchievementWithImplementationID(string serviceId) =>
        Array.Find(achievements, item => IsCalled(item.implementationID, serviceId));

    public Leaderboard? GetLeaderboardWithImplementationID(string serviceId) =>
        Array.Find(leaderboards, item => IsCalled(item.implementationID, serviceId));

    /// <summary>Logs only when <see cref="logMessages"/> is set.</summary>
    public void Trace(string message)
    {
        if (logMessages)
            Log.Message(message);
    }

    public void OnStart()
    {
        if (_isInitialized)
            StartCheckerRoutine();
        _startCalledAlready = true;
    }

    /// <summary>Chooses the back end, and stores it with <see cref="AddImplementation"/>.</summary>
    protected abstract GamersNetworkError _AddImplementations();

    protected override void OnCreated()
    {
        if (Enabled)
            CreationInit();
    }

    protected override void OnComponentEnabled()
    {
        if (!creationInitDone)
            CreationInit();
    }

    protected override void OnRemoved()
    {
        DropImplementation();
        base.OnRemoved();
    }

    private static T? Unknown<T>(string kind, string id) where T : class
    {
        Log.Error($"GamersNetwork: Unknown {kind} with ID: {id}");
        return null;
    }

    /// <summary>
    /// An item has a separate name for each service, so the entry under the current back end's id
    /// is compared: with "GPGS" running, ids["GPGS"] must equal serviceId.
    /// </summary>
    private bool IsCalled(ImplementationIDContainer ids, string serviceId) =>
        _implementation is not null && ids[_implementation.GetImplementationID()] == serviceId;

    /// <summary>
    /// Runs once, at creation if the component is enabled then, otherwise when it is first enabled.
    /// The base's creation step is held back with it and still comes before Initialize.
    /// </summary>
    private void CreationInit()
    {
        creationInitDone = true;
        base.OnCreated();
        if (initializeOnCreation)
            Initialize();
    }

    private void _InitializeExternal()
    {
        if (disabled)
            return;

        _Initialize();
        if (_startCalledAlready)
            StartCheckerRoutine();
    }

    // Starting again while logged out is how the player logs in.
    private void _Initialize()
    {
        if (_isInitialized && isPlayerAuthenticated)
            return;
        // The old back end is shut down before _AddImplementations replaces the reference, since
        // nothing here could reach it afterwards. _isInitialized stays true through the exchange.
        if (_isInitialized)
            DropImplementation();
        if (_AddImplementations() != Success)
            return;

        // Success from _AddImplementations has to mean that AddImplementation was called, hence
        // the !. Both flags are only raised here, so a failed new login leaves _isInitialized as
        // it was.
        GamersNetworkError result = _implementation!.Initialize(this, CreateCallbacks());
        _noSystemAvailable |= result == NotAvailable;
        _isInitialized |= result == Success;
    }

    private void DropImplementation()
    {
        _implementation?.DeInitialize();
        _implementation = null;
    }

    private bool _IsSystemAvailable()
    {
        if (disabled)
            return false;
        if (_isInitialized)
            return true;
        // A start that ended in neither Success nor NotAvailable is tried again with the next
        // request. If it ends that way once more, the answer is still true.
        if (!_noSystemAvailable)
            _Initialize();
        return !_noSystemAvailable;
    }

    /// <summary>The back end, if there is one to take the request.</summary>
    private IGamersNetworkImplementation? Serving(string request)
    {
        if (_implementation is null)
            return null;

        Trace($"GamersNetwork: {request}");
        // _implementation is read after the check, because the check can run _Initialize and put
        // in another back end.
        return _IsSystemAvailable() ? _implementation : null;
    }

    private GamersNetworkError _ShowAchievementsExternal() => Serving("ShowAchievements()")?.ShowAchievements() ?? NotAvailable;

    private GamersNetworkError _ShowLeaderboardExternal(string? id)
    {
        if (Serving($"ShowLeaderboard( {id} ) ") is not { } backEnd)
            return NotAvailable;
        if (string.IsNullOrEmpty(id))
            return backEnd.ShowLeaderboard(null);
        if (GetLeaderboardWithGamersNetworkID(id) is { } leaderboard)
            return backEnd.ShowLeaderboard(leaderboard);

        Log.Warning($"No Leaderboard with ID: {id}");
        return NotAvailable;
    }

    private GamersNetworkError _ResetAchievementsExternal()
    {
        // Local progress is cleared only after the back end's success, so a refusal leaves it
        // untouched.
        GamersNetworkError result = Serving("ResetAchievements()")?.ResetAchievements() ?? NotAvailable;
        if (result == Success)
            Array.ForEach(achievements, achievement => achievement.Reset());
        return result;
    }

    private GamersNetworkError _LogoutExternal()
    {
        // Bypasses Serving, so logging out triggers no initialisation and works even when disabled
        // is set. Success means only that there was a back end to ask; this method keeps it in
        // place.
        _implementation?.Logout();
        return _implementation is null ? NotAvailable : Success;
    }
}

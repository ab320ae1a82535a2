namespace Glimhop.Services;

/// <summary>The base of the back ends. What a service has no way to do, its back end leaves as it is here.</summary>
public abstract class GamersNetworkImplementationBase(string implementationID, string displayName)
    : Component, IGamersNetworkImplementation
{
    protected GamersNetwork _gamersNetwork = null!;
    protected GamersNetwork.Callbacks? _callbacks;

    private Action? _callEverySecond;

    /// <summary>The answer to every request that the back end does not override.</summary>
    protected virtual GamersNetworkError DefaultAnswer => GamersNetworkError.Success;

    public string GetImplementationID() => implementationID;

    public string GetDisplayName() => displayName;

    public virtual GamersNetworkImplementationFeatures GetSupportedFeatures() => new();

    public abstract bool IsPlayerAuthenticated();

    public virtual GamersNetworkError Initialize(GamersNetwork gamersNetwork, GamersNetwork.Callbacks callbacks)
    {
        (_gamersNetwork, _callbacks) = (gamersNetwork, callbacks);
        return DefaultAnswer;
    }

    public virtual void DeInitialize() { }

    public virtual void Logout() { }

    public virtual GamersNetworkError LoadAchievements() => DefaultAnswer;

    public virtual GamersNetworkError ResetAchievements() => DefaultAnswer;

    public virtual GamersNetworkError ShowAchievements() => DefaultAnswer;

    public virtual GamersNetworkError ShowLeaderboard(Leaderboard? leaderboard) => DefaultAnswer;

    public virtual GamersNetworkError ReportAchievement(Achievement achievement, float percent) => DefaultAnswer;

    public virtual GamersNetworkError ReportLeaderboardScore(Leaderboard leaderboard, long score) => DefaultAnswer;

    protected static GamersNetworkError Do(Action request)
    {
        request();
        return GamersNetworkError.Success;
    }

    /// <summary>Makes a request with this service's id of an item, if it has one.</summary>
    protected GamersNetworkError Do(ImplementationIDContainer ids, Action<string> request) =>
        ids[implementationID] is { Length: > 0 } id ? Do(() => request(id)) : GamersNetworkError.NotAvailable;

    /// <summary>Passes an answer on under the game's id, and says whether the game knows the achievement.</summary>
    protected bool AnswerForAchievement(string serviceId, bool succeeded)
    {
        if (_gamersNetwork.GetAchievementWithImplementationID(serviceId) is not { } achievement)
            return false;

        Action<string>? answer = succeeded ? _callbacks?.reportAchievementSuccess : _callbacks?.reportAchievementFailed;
        answer?.Invoke(achievement.achievementID);
        return true;
    }

    protected void AnswerForLeaderboard(string serviceId, bool succeeded)
    {
        if (_gamersNetwork.GetLeaderboardWithImplementationID(serviceId) is { } board)
            (succeeded ? _callbacks?.reportLeaderboardSuccess : _callbacks?.reportLeaderboardFailed)?.Invoke(board.leaderboardID);
    }

    protected void _StartCallEverySecond(Action action)
    {
        _callEverySecond = action;
        StartEngineRoutine(CallEverySecondRoutine());
    }

    protected void _StopCallEverySecond() => _callEverySecond = null;

    private IEnumerator CallEverySecondRoutine()
    {
        while (_callEverySecond is not null)
        {
            yield return Wait.Seconds(1);
            _callEverySecond?.Invoke();
        }
    }
}

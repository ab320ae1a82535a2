/*
 * Answers the facade without any service behind it. A report is confirmed inside the report call
 * itself, while login and an empty achievement list come from a routine that Initialize starts.
 * Requests without an override here return Success from the base class.
 */
namespace Glimhop.Services;

/// <summary>A back end for development: logs in after a moment, and confirms every report at once.</summary>
public sealed class GamersNetworkImplementation_Debug()
    : GamersNetworkImplementationBase(ImplementationIDContainer.Debug, "GamersNetwork Debug Implementation")
{
    public float delayInSeconds = 1;

    public override bool IsPlayerAuthenticated() => true;

    public override GamersNetworkError Initialize(GamersNetwork gamersNetwork, GamersNetwork.Callbacks callbacks)
    {
        Log.Message("GamersNetworkImplementation_Debug.Initialize()");
        // The routine takes the callbacks as an argument, so it does not depend on the field that
        // the base call sets afterwards.
        StartEngineRoutine(InitializeRoutine(callbacks));
        return base.Initialize(gamersNetwork, callbacks);
    }

    public override GamersNetworkError ReportAchievement(Achievement achievement, float percent) =>
        Do(() => _callbacks?.reportAchievementSuccess(achievement.achievementID));

    public override GamersNetworkError ReportLeaderboardScore(Leaderboard leaderboard, long score) =>
        Do(() => _callbacks?.reportLeaderboardSuccess(leaderboard.leaderboardID));

    public override void Logout() => _callbacks?.playerLoggedOut();

    private IEnumerator InitializeRoutine(GamersNetwork.Callbacks callbacks)
    {
        yield return Wait.Seconds(delayInSeconds);
        callbacks.playerAuthenticated();
        yield return Wait.Seconds(delayInSeconds);
        // An empty list fills in no achievement, but it still makes the facade mark achievements
        // as loaded; until then it holds reports back.
        callbacks.achievementsLoadingSuccess([]);
    }
}

namespace Glimhop.Services;

/// <summary>Connects the facade to one game service. Answers come later, through the callbacks.</summary>
public interface IGamersNetworkImplementation
{
    GamersNetworkError Initialize(GamersNetwork gamersNetwork, GamersNetwork.Callbacks callbacks);

    bool IsPlayerAuthenticated();

    string GetImplementationID();

    string GetDisplayName();

    GamersNetworkError LoadAchievements();

    GamersNetworkError ResetAchievements();

    GamersNetworkError ShowAchievements();

    /// <summary>With none, all leaderboards.</summary>
    GamersNetworkError ShowLeaderboard(Leaderboard? leaderboard);

    GamersNetworkError ReportAchievement(Achievement achievement, float percent);

    GamersNetworkError ReportLeaderboardScore(Leaderboard leaderboard, long score);

    void DeInitialize();

    void Logout();
}

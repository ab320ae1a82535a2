namespace Glimhop.Services;

/// <summary>Opens the game service's leaderboards.</summary>
public sealed class LeaderboardsButton : QmButton
{
    protected override void OnClicked() => GamersNetwork.ShowLeaderboard();
}

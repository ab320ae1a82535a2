namespace Glimhop.Services;

/// <summary>Opens the game service's list of achievements.</summary>
public sealed class AchievementsButton : QmButton
{
    protected override void OnClicked() => GamersNetwork.ShowAchievements();
}

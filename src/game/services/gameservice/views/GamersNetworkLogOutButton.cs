namespace Glimhop.Services;

/// <summary>Logs the player out of the game service.</summary>
public sealed class GamersNetworkLogOutButton : QmButton
{
    protected override void OnClicked() => GamersNetwork.Logout();
}

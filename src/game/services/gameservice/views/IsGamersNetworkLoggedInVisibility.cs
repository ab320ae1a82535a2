namespace Glimhop.Services;

/// <summary>Shows while the player is logged in to the game service.</summary>
public sealed class IsGamersNetworkLoggedInVisibility : Visibility, IUpdate
{
    public void OnUpdate() => SetVisible(GamersNetwork.DoesInstanceExist is { isPlayerAuthenticated: true });
}

/*
 * A click first stores DontStart, then starts the login, so that a login which succeeds afterwards
 * can overwrite it with Start.
 */
namespace Glimhop.Services;

/// <summary>Logs the player in to the game service.</summary>
public sealed class GamersNetworkLogInButton : QmButton
{
    private GamersNetworkInitializer initializer = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out initializer));

    protected override void OnClicked()
    {
        initializer.OnGamersNetworkButtonClicked();
        GamersNetwork.Initialize();
    }
}

namespace Glimhop.Services;

/// <summary>Game Center does not run on this platform, so this back end refuses everything.</summary>
public sealed class GamersNetworkImplementation_GameCenter()
    : GamersNetworkImplementationBase(ImplementationIDContainer.GameCenter, "Game Center")
{
    protected override GamersNetworkError DefaultAnswer => GamersNetworkError.UnsupportedPlatform;

    public override bool IsPlayerAuthenticated() => false;
}

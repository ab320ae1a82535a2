namespace Glimhop.Services;

/// <summary>What a game service lets the player do.</summary>
public sealed record GamersNetworkImplementationFeatures(bool logoutSupported = false);

namespace Glimhop.Services;

/// <summary>How a request to the game service went.</summary>
public enum GamersNetworkError
{
    /// <summary>Done, or kept to be done later.</summary>
    Success,
    NotAvailable,
    PlayerNotAuthenticated,
    UnsupportedPlatform,
    NotAuthenticated,
}

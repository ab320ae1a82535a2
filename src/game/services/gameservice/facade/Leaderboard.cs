namespace Glimhop.Services;

/// <summary>A leaderboard's score on its way to the service: waiting, then in flight, then confirmed.</summary>
public sealed class Leaderboard(string leaderboardID, ImplementationIDContainer implementationID)
{
    public const long None = -1;

    public readonly string leaderboardID = leaderboardID;
    public readonly ImplementationIDContainer implementationID = implementationID;
    public long _reportScoreLater = None;
    public long _currentlyReportingScore = None;
    public long _successfullyReportedScore = None;

    public bool IsWaiting => _reportScoreLater >= 0;

    public bool IsInFlight => _currentlyReportingScore >= 0;
}

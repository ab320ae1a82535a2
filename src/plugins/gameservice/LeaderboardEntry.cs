namespace Glimhop.Plugins;

/// <summary>One line of a leaderboard. The player's own has no name.</summary>
public sealed record LeaderboardEntry(string? Name, long Score);

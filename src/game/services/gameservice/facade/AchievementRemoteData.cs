namespace Glimhop.Services;

/// <summary>An achievement as a service reports it, under the service's own id.</summary>
public sealed record AchievementRemoteData(string achievementID, string title, float percent);

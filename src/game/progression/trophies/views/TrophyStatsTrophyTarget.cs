namespace Glimhop.Progression;

/// <summary>The view for one kind of trophy.</summary>
public sealed record TrophyStatsTrophyTarget(Template trophyStatsObject, ATrophy.TrophyType type);

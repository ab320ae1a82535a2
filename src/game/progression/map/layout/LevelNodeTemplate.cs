namespace Glimhop.Progression;

/// <summary>The map node's view for one kind of target.</summary>
public sealed record LevelNodeTemplate(TargetInfo.TargetType targetType, Template template);

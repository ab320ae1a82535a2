namespace Glimhop.Economy;

/// <summary>The container in which rewards of one origin are presented.</summary>
public sealed record RewardContainerTemplate(RewardContainerType type, Template? template);

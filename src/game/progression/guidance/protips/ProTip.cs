namespace Glimhop.Progression;

/// <summary>A hint about the game, by its text id. Without a requirement it is available from the start.</summary>
public sealed record ProTip(string proTipString, AProTipRequirement? requirement = null);

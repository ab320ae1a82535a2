namespace Glimhop.Plugins;

/// <summary>An achievement as it is set up with a game service. With no steps it is either won or not.</summary>
public sealed record AchievementDefinition(string Id, int Steps = 0)
{
    public int StepsToUnlock => Math.Max(Steps, 1);
}

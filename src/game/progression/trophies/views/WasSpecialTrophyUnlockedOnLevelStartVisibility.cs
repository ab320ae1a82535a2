namespace Glimhop.Progression;

/// <summary>Shows its children in a run that is played for the special trophy.</summary>
public sealed class WasSpecialTrophyUnlockedOnLevelStartVisibility : BoundVisibility<LevelInfo>
{
    protected override bool Holds(LevelInfo level) => level.WasSpecialTrophyUnlockedOnLevelstart();
}

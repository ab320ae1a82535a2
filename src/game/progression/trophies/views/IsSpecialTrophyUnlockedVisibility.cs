namespace Glimhop.Progression;

/// <summary>Shows its children once the bound level's three normal trophies are won.</summary>
public sealed class IsSpecialTrophyUnlockedVisibility : BoundVisibility<LevelInfo>
{
    protected override bool Holds(LevelInfo level) => level.IsSpecialTrophyUnlocked();
}

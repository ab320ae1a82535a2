namespace Glimhop.Progression;

/// <summary>Shows its children once the bound target can be reached.</summary>
public sealed class isTargetUnlockedVisibility : BoundVisibility<TargetInfo>
{
    protected override bool Holds(TargetInfo target) => target.IsTargetUnlocked();
}

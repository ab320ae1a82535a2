namespace Glimhop.Progression;

/// <summary>Shows its children once the bound level is won, story read or barrier opened.</summary>
public sealed class IsTargetDoneVisibility : BoundVisibility<TargetInfo>
{
    protected override bool Holds(TargetInfo target) => target.IsTargetDone();
}

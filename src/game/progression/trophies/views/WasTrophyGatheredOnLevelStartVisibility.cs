namespace Glimhop.Progression;

/// <summary>Shows its children when the bound trophy was won before this run.</summary>
public sealed class WasTrophyGatheredOnLevelStartVisibility : BoundVisibility<ATrophy>
{
    protected override bool Holds(ATrophy trophy) => trophy.alreadyGatheredOnLevelstart;
}

namespace Glimhop.Progression;

/// <summary>Shows its children for one kind of trophy.</summary>
public sealed class isTrophyOfTypeVisibility : BoundVisibility<ATrophy>
{
    public ATrophy.TrophyType trophyTypeToCheck;

    protected override bool Holds(ATrophy trophy) => trophy.getTrophyType() == trophyTypeToCheck;
}

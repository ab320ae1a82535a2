namespace Glimhop.Progression;

/// <summary>Shows its children once the bound puzzle's reward is collected.</summary>
public sealed class IsPuzzleRewardCollectedVisibility : BoundVisibility<Puzzle>
{
    protected override bool Holds(Puzzle puzzle) => puzzle.IsPuzzleRewardCollected();
}

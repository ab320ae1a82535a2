namespace Glimhop.Economy;

/// <summary>Publishes the reward for finishing the bound puzzle.</summary>
public sealed class PuzzleReward_RewardBinding : BindingToBinding<Puzzle, Reward>
{
    protected override Reward? GetData(Puzzle puzzle) => puzzle.reward?.Reward;
}

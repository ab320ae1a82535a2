namespace Glimhop.Economy;

/// <summary>Pictures the bound puzzle's reward, unless that is a secret until the puzzle is complete.</summary>
public sealed class RewardImageSetter : InitializationBehaviour
{
    private IBinding<Puzzle> binding = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out binding));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (binding.Data is not { } puzzle)
            return;

        var isSecret = puzzle.isRewardHidden && !puzzle.isComplete;
        RequireComponent<UiImage>().Sprite = isSecret ? PuzzleManager.instance.RewardHiddenSprite : puzzle.rewardSprite;
    }
}

namespace Glimhop.Progression;

/// <summary>Collects the bound puzzle's reward, and is switched off from then on.</summary>
public sealed class CollectPuzzleRewardButton : QmButton
{
    private IBinding<Puzzle> puzzleBinding = null!;

    private bool IsRewardLeft => puzzleBinding.Data?.IsPuzzleRewardCollected() == false;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out puzzleBinding));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        button.Interactable = IsRewardLeft;
    }

    // A second click can come in the same frame, before the button has heard of the first.
    protected override void OnClicked()
    {
        if (IsRewardLeft)
            puzzleBinding.Data?.CollectReward(GameTracker.ResourceLocation.PuzzleReward);
    }
}

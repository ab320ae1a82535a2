/*
 * A click passes two gates, a locked hint to buy and enough coins to pay for it, before the puzzle
 * unlocks a hint. The purchase is then counted in the statistics and reported to the tracker.
 */
namespace Glimhop.Progression;

/// <summary>Buys, for coins, the hint of one of the bound puzzle's missing tiles.</summary>
public sealed class UnlockRandomPuzzleTileHint : QmButton
{
    /// <summary>What the analytics are told of a puzzle whose reward is not a character.</summary>
    private const int NoCharacter = -1;

    private IBinding<Puzzle> puzzleBinding = null!;
    private CoinProfile coinProfile = null!;
    private StatisticsProfile statisticsProfile = null!;
    private GameTracker gameTracker = null!;
    private OtherCostConfiguration hintCost = null!;

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(
            base.StartupEx(),
            GetService(out puzzleBinding),
            GetService(out coinProfile),
            GetService(out statisticsProfile),
            GetService(out gameTracker),
            GetService(out Configuration configuration));
        // The configuration is only there once the wait above has ended, so the cost is read after
        // it.
        hintCost = configuration.GetCost(OtherCostConfiguration.Hint);
    }

    protected override void OnClicked()
    {
        // Tested before the payment, so that no coins are spent when there is no puzzle or no hint
        // left to unlock.
        if (puzzleBinding.Data is not { } puzzle || !puzzle.LockedHintsAvailable())
            return;
        // A failed payment ends the click with nothing unlocked or counted.
        if (!coinProfile.TrySpend(hintCost.cost, GameTracker.ResourceLocation.PuzzleHint))
            return;

        puzzle.UnlockRandomHint();
        statisticsProfile.totalTimesPremiumUsedForPuzzleHints++;
        gameTracker.TrackUsePremiumForPuzzleHints(
            puzzle.reward?.Reward.config is CharacterRewardConfigEntry prize ? prize.characterId : NoCharacter);
    }
}

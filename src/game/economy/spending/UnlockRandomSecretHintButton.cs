/*
 * Trades coins for a secret-room hint in the bound level. A click checks that a hint is available,
 * pays the configured price, and only then unlocks the hint and counts the purchase.
 */
namespace Glimhop.Economy;

/// <summary>Buys the hint to one secret room of the selected level.</summary>
public sealed class UnlockRandomSecretHintButton : QmButton
{
    private IBinding<LevelInfo> levelInfoBinding = null!;
    private CoinProfile coins = null!;
    private StatisticsProfile statisticsProfile = null!;
    private GameTracker gameTracker = null!;
    private OtherCostConfiguration hintCost = null!;

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(
            base.StartupEx(),
            GetService(out levelInfoBinding),
            GetService(out coins),
            GetService(out Configuration configuration),
            GetService(out statisticsProfile),
            GetService(out gameTracker));
        hintCost = configuration.GetCost(OtherCostConfiguration.Hint);
    }

    protected override void OnClicked()
    {
        // Checked before paying, so that no coins are taken when no level is bound or it has no
        // hint to sell.
        if (levelInfoBinding.Data is not { } level || !level.SecretHintsAvailable())
            return;
        // On a short balance TrySpend raises SpendRefused itself, so the click only has to stop
        // here.
        if (!coins.TrySpend(hintCost.cost, GameTracker.ResourceLocation.InLevelHint))
            return;

        level.UnlockLevelSecretHint();
        statisticsProfile.totalTimesPremiumUsedForInLevelHints++;
        gameTracker.TrackUsePremiumForInLevelHints();
    }
}

/*
 * Sells a full refill of energy for coins. A click pays first and stops if the balance is short.
 * It then wraps the missing energy in a reward made on the spot and leaves the granting and the
 * reward window to RewardManager, and counts the purchase last. The button can be pressed only
 * while energy is below its maximum.
 */
namespace Glimhop.Economy;

/// <summary>Fills the energy to its maximum for a fixed price, and shows what was gained as a reward.</summary>
public sealed class RefillEnergyButton : QmButton
{
    private CoinProfile coinProfile = null!;
    private EnergyManager energyManager = null!;
    private GameTracker gameTracker = null!;
    private StatisticsProfile statisticsProfile = null!;
    private LayerManager layerManager = null!;
    private RewardManager rewardManager = null!;
    private OtherCostConfiguration energyRefillCost = null!;

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(
            base.StartupEx(),
            GetService(out energyManager),
            GetService(out coinProfile),
            GetService(out gameTracker),
            GetService(out Configuration configuration),
            GetService(out layerManager),
            GetService(out statisticsProfile),
            GetService(out rewardManager));
        energyRefillCost = configuration.GetCost(OtherCostConfiguration.EnergyRefill);
    }

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (HasChanged(energyManager))
            button.Interactable = !energyManager.IsEnergyFull();
    }

    protected override void OnClicked()
    {
        if (!coinProfile.TrySpend(energyRefillCost.cost, GameTracker.ResourceLocation.EnergyShop))
            return;

        // With a maximum of 30 and 12 left this is 18. Max turns the negative difference of an
        // overfilled wallet into 0.
        var missing = Math.Max(0, energyManager.maximumEnergy - energyManager.energy);
        var refill = new Reward(new EnergyRewardConfigEntry(Reward.NoTableId, missing));
        // Comes before CollectReward, which sets the same layer to the reward window; run
        // afterwards, it would act on that window.
        layerManager.SetFromStack(Layers.Windows);
        rewardManager.CollectReward(refill, RewardContainerType.RewardedVids, GameTracker.ResourceLocation.EnergyShop);
        statisticsProfile.totalTimesPremiumUsedForEnergy++;
        gameTracker.TrackUsePremiumForEnergy();
    }
}

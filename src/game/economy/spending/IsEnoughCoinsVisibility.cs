namespace Glimhop.Economy;

/// <summary>Shows while the player can pay the price in one row of the cost table.</summary>
public abstract class IsEnoughCoinsVisibility(string costId) : Visibility
{
    private CoinProfile coins = null!;
    private OtherCostConfiguration price = null!;

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out coins), GetService(out Configuration configuration));
        price = configuration.GetCost(costId);
    }

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        SetVisible(coins.coins >= price.cost);
    }
}

/// <summary>Shows while the player can pay for a hint.</summary>
public sealed class IsEnoughCoinsForHintAvailableVisibility() : IsEnoughCoinsVisibility(OtherCostConfiguration.Hint);

/// <summary>Shows while the player can pay for an energy refill.</summary>
public sealed class IsEnoughCoinsForRefillVisibility() : IsEnoughCoinsVisibility(OtherCostConfiguration.EnergyRefill);

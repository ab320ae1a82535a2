using System.Globalization;

namespace Glimhop.Economy;

/// <summary>The price in one row of the cost table.</summary>
public abstract class CostText(string costId) : UIText<Configuration>
{
    protected override string GetText(Configuration configuration) =>
        configuration.GetCost(costId).cost.ToString(CultureInfo.InvariantCulture);
}

/// <summary>The price of an energy refill.</summary>
public sealed class RefillEnergyCostText() : CostText(OtherCostConfiguration.EnergyRefill);

/// <summary>The price of a hint, to a secret room or to a puzzle tile.</summary>
public sealed class HintCostText() : CostText(OtherCostConfiguration.Hint);

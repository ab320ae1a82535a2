/*
 * Writes the energy as text, but builds a new string only when the number differs from the last
 * one written. GetText is sealed and makes that comparison, so a subclass varies only the Format.
 */
using System.Globalization;

namespace Glimhop.Economy;

/// <summary>The player's energy.</summary>
public class CurEnergyText : UIText<EnergyManager>
{
    /// <summary>
    /// Starts at a value other than 0, so that an empty wallet is also written the first time.
    /// </summary>
    private int previousEnergy = -1;

    protected sealed override string? GetText(EnergyManager energyManager)
    {
        if (energyManager.energy == previousEnergy)
            return null;

        previousEnergy = energyManager.energy;
        return Format(energyManager);
    }

    protected virtual string Format(EnergyManager energyManager) => energyManager.energy.ToString(CultureInfo.InvariantCulture);
}

/// <summary>The player's energy over its maximum, as in "7/10".</summary>
public sealed class CurAndMaxEnergyText : CurEnergyText
{
    protected override string Format(EnergyManager energyManager) => $"{energyManager.energy}/{energyManager.maximumEnergy}";
}

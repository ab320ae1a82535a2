namespace Glimhop.Economy;

/// <summary>Shows while no energy is missing.</summary>
public sealed class IsEnergyFullVisibility : ServiceVisibility<EnergyManager>
{
    protected override bool Holds(EnergyManager energyManager) => energyManager.IsEnergyFull();
}

/// <summary>Shows while the player has any glims.</summary>
public sealed class HasMin1GlimVisibility : ServiceVisibility<GlobalGlimProfile>
{
    protected override bool Holds(GlobalGlimProfile wallet) => wallet.glims > 0;
}

/// <summary>Shows in a pop-up that stands for a gain.</summary>
public sealed class ValueChangedEffectDeltaIsPositiveVisibility : ServiceVisibility<ValueChangedEffect>
{
    protected override bool Holds(ValueChangedEffect effect) => effect.delta >= 0;
}

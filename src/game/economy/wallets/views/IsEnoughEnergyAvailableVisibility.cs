namespace Glimhop.Economy;

/// <summary>Shows while the player has the energy to start the bound level.</summary>
public sealed class IsEnoughEnergyAvailableVisibility : Visibility
{
    private EnergyManager energyManager = null!;
    private IBinding<LevelInfo>? binding;

    protected override IEnumerable StartupEx() =>
        WaitAll(base.StartupEx(), GetService(out energyManager), GetService(out binding, logErrorWhenNotFound: false));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (binding?.Data is { } level)
            SetVisible(energyManager.HasEnergy(level.GetFullEnergyCostsToStart()));
    }
}

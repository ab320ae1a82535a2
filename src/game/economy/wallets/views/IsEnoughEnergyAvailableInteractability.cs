namespace Glimhop.Economy;

/// <summary>Switches the button of its object off while the player lacks the energy to start the bound level.</summary>
public sealed class IsEnoughEnergyAvailableInteractability : InitializationBehaviour
{
    private EnergyManager energyManager = null!;
    private IBinding<LevelInfo>? binding;

    protected override IEnumerable StartupEx() =>
        WaitAll(base.StartupEx(), GetService(out energyManager), GetService(out binding, logErrorWhenNotFound: false));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (binding?.Data is { } level)
            RequireComponent<UiButton>().Interactable = energyManager.HasEnergy(level.GetFullEnergyCostsToStart());
    }
}

namespace Glimhop.Economy;

/// <summary>Switches the button of its object off while the player lacks the energy to start the bound level.</summary>
public sealed class IsEnoughEnergyAvailableInteractability : InitializationBehaviour
{
    private EnergyManager energyManager = null!;
    private IBinding<LevelInfo>? binding;
    private UiButton button = null!;

    protected override IEnumerable StartupEx()
    {
        button = RequireComponent<UiButton>();
        return WaitAll(base.StartupEx(), GetService(out energyManager), GetService(out binding, logErrorWhenNotFound: false));
    }

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (binding?.Data is { } level)
            button.Interactable = energyManager.HasEnergy(level.GetFullEnergyCostsToStart());
    }
}

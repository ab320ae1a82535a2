namespace Glimhop.Play;

/// <summary>Lets the button on its object be pressed while the player has a try left, or the energy to buy more.</summary>
public sealed class RetriesOrEnoughEnergyForRestartAvailableInteractability : LevelStateListeningInitializationBehaviour
{
    EnergyManager energyManager = null!;
    LevelRetries levelRetries = null!;
    IBinding<LevelInfo> binding = null!;

    protected override IEnumerable StartupEx() =>
        WaitAll(base.StartupEx(), GetService(out energyManager), GetService(out levelRetries), GetService(out binding));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        RequireComponent<UiButton>().Interactable = levelRetries.CanStart(binding.Data, energyManager);
    }
}

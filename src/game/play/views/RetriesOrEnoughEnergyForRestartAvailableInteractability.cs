namespace Glimhop.Play;

/// <summary>Lets the button on its object be pressed while the player has a try left, or the energy to buy more.</summary>
public sealed class RetriesOrEnoughEnergyForRestartAvailableInteractability : LevelStateListeningInitializationBehaviour
{
    EnergyManager energyManager = null!;
    LevelRetries levelRetries = null!;
    IBinding<LevelInfo> binding = null!;
    UiButton button = null!;

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out energyManager), GetService(out levelRetries), GetService(out binding));
        button = RequireComponent<UiButton>();
    }

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        button.Interactable = levelRetries.CanStart(binding.Data, energyManager);
    }
}

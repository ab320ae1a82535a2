namespace Glimhop.Economy;

/// <summary>Switches the button of its object off while the machine has nothing to feed.</summary>
public sealed class LevelUpGlimsSetInteractability : InitializationBehaviour
{
    private LevelUpMachineConfig machine = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out machine));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        RequireComponent<UiButton>().Interactable = machine.SetGlims != 0;
    }
}

namespace Glimhop.Play;

/// <summary>Shows its children while the player has a try left, or the energy to buy more.</summary>
public sealed class RetriesOrEnoughEnergyForRestartAvailableVisibility : Visibility
{
    EnergyManager energyManager = null!;
    LevelRetries levelRetries = null!;
    IBinding<LevelInfo> binding = null!;

    protected override IEnumerable StartupEx() =>
        WaitAll(base.StartupEx(), GetService(out energyManager), GetService(out levelRetries), GetService(out binding));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        SetVisible(levelRetries.CanStart(binding.Data, energyManager));
    }
}

namespace Glimhop.Economy;

/// <summary>Saves the profile at every change of energy, and once when it is activated: that is, on entering a scene.</summary>
public sealed class AutoEnergyProfileWriter : InitializationBehaviour
{
    private EnergyManager energyManager = null!;
    private Profile profile = null!;

    protected override IEnumerable StartupEx() =>
        WaitAll(base.StartupEx(), GetService(out energyManager), GetService(out profile));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (HasChanged(energyManager))
            profile.Write();
    }
}

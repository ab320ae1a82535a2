/*
 * Shows the time until the next free energy as a localized text. OnUpdate compares whole seconds
 * and asks for a new text only when they have moved on from those that PostProcess last wrote.
 */
namespace Glimhop.Economy;

/// <summary>Counts down to the next free point of energy.</summary>
public sealed class NextEnergyText : LocalizedText, IUpdate
{
    private EnergyManager energyManager = null!;
    private int shownSeconds;

    public void OnUpdate()
    {
        if (energyManager.timeTillNextFreeEnergyInSeconds != shownSeconds)
            UpdateText();
    }

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out energyManager));

    protected override string GetKey() => "LC_EnergyTimer";

    protected override string PostProcess(string template)
    {
        // Remembered here, where the text is made, so that OnUpdate compares with what was really
        // written.
        shownSeconds = energyManager.timeTillNextFreeEnergyInSeconds;
        return template.Replace("{time}", EnergyManager.GetTimeString(shownSeconds));
    }
}

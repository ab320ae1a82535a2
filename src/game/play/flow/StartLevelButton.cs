namespace Glimhop.Play;

/// <summary>Starts the run from the start screen, paying the level's energy when no try is left.</summary>
public sealed class StartLevelButton : QmButton
{
    // Class-wide, because a quick restart pays in the same way while no start button is shown.
    static LevelStateManager levelStateManager = null!;
    static LevelCheckpointHandler levelEnergyHandler = null!;
    static LevelRetries levelRetries = null!;

    public static void StartLevelCheckCosts()
    {
        if (levelRetries.RetriesLeft <= 0 && levelEnergyHandler.HasEnoughEnergyToReset())
        {
            levelRetries.ResetRetries();
            levelEnergyHandler.PayLevelCosts();
        }
        levelStateManager.StartAnimations();
    }

    protected override IEnumerable StartupEx() => WaitAll(
        base.StartupEx(), GetService(out levelStateManager), GetService(out levelEnergyHandler), GetService(out levelRetries));

    protected override void OnClicked() => StartLevelCheckCosts();
}

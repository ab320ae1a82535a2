namespace Glimhop.Economy;

/// <summary>Lets a level that was held for a reward go on, however the reward window was closed.</summary>
public sealed class ResumeAfterReward : InitializationBehaviour
{
    private LevelStateManager levelStateManager = null!;
    private LayerManager layerManager = null!;

    protected override IEnumerable StartupEx() =>
        WaitAll(base.StartupEx(), GetService(out levelStateManager), GetService(out layerManager));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (levelStateManager.State == LevelState.Reward && !layerManager.IsSet(Layers.Windows, Windows.RewardWindow))
            levelStateManager.TapToStartWithoutRetryCost();
    }
}

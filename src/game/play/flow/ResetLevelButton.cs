/*
 * Sends the level into a reset whose mode follows from the two public flags. Restarting from the
 * start needs no check here, while the checkpoint route must pass CanRestartFromCheckpoint and
 * then pays, resets and records the use.
 */
namespace Glimhop.Play;

/// <summary>Restarts the level from its start or, for coins, from the checkpoint passed last.</summary>
public sealed class ResetLevelButton : LevelStateButton
{
    /// <summary>
    /// When set, quickReset has no effect.
    /// </summary>
    public bool fromCheckpoint;

    /// <summary>Skips the start screen.</summary>
    public bool quickReset;

    CoinProfile coinProfile = null!;
    GameTracker gameTracker = null!;
    StatisticsProfile statisticsProfile = null!;
    Configuration configuration = null!;
    OtherCostConfiguration checkpointCosts = null!;

    /// <summary>
    /// Coins equal to the cost are enough: at a cost of 10, 10 coins pass and 9 do not. Testing
    /// IgnoresResets here keeps coins from being taken while the manager ignores resets.
    /// </summary>
    bool CanRestartFromCheckpoint => !levelStateManager.IgnoresResets
        && LevelCheckpointHandler.lastTriggeredRespawnableCheckpoint is not null
        && coinProfile.coins >= checkpointCosts.cost;

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(),
            GetService(out coinProfile), GetService(out statisticsProfile), GetService(out gameTracker),
            GetService(out configuration));
        // The cost comes from the configuration, so that service must have been found first.
        checkpointCosts = configuration.GetCost(OtherCostConfiguration.Checkpoint);
    }

    protected override void OnClicked()
    {
        if (!fromCheckpoint)
        {
            levelStateManager.ResetLevelAndSetToDelay(
                quickReset ? LevelResetModeEnum.FromStartQuick : LevelResetModeEnum.FromStartWithStartScreen);
        }
        else if (CanRestartFromCheckpoint)
        {
            coinProfile.DecreaseCoins(checkpointCosts.cost, GameTracker.ResourceLocation.CheckpointUse);
            levelStateManager.ResetLevelAndSetToDelay(LevelResetModeEnum.FromCheckpoint);
            statisticsProfile.totalTimesPremiumUsedForCheckpoints++;
            gameTracker.TrackUsePremiumForCheckpoints();
        }
    }
}

namespace Glimhop.Levels;

/// <summary>
/// Knows which checkpoint the run passed last, tells the level when one is passed, and charges for a fresh start.
/// </summary>
public sealed class LevelCheckpointHandler : LevelStateListeningInitializationBehaviour
{
    EnergyManager energyManager = null!;
    IBinding<LevelInfo> levelInfoBinding = null!;

    static LevelCheckpointHandler() => ClassState.OnReset(() =>
    {
        OnCheckpointTriggered = null;
        lastTriggeredRespawnableCheckpoint = null;
        checkpointUsed = false;
    });

    /// <summary>A barrier, given by its id, is being passed: whatever can change during a run copies its state now.</summary>
    public static event Action<int>? OnCheckpointTriggered;

    public static EnergyBarrier? lastTriggeredRespawnableCheckpoint { get; private set; }

    /// <summary>True from a restart at a checkpoint until the next full reset.</summary>
    public static bool checkpointUsed { get; private set; }

    /// <summary>True from a restart at a checkpoint until play goes on.</summary>
    public bool restartingFromCheckpoint { get; private set; }

    int RestartCost => levelInfoBinding.Data!.GetFullEnergyCostsToStart(0);

    public void TriggeredCheckpoint(EnergyBarrier barrier)
    {
        OnCheckpointTriggered?.Invoke(barrier.id);
        lastTriggeredRespawnableCheckpoint = barrier;
        LevelAnalytic.PassCheckpoint(barrier.id);
        barrier.SetChanged();
        SetChanged();
    }

    /// <summary>Only the barrier passed last and the next one are lit, and none in a run for the special trophy.</summary>
    public bool IsBarrierEnabled(EnergyBarrier barrier)
    {
        if (levelInfoBinding.Data?.IsSpecialTrophyUnlocked() == true)
            return false;
        return lastTriggeredRespawnableCheckpoint is { } last ? barrier.id - last.id is 0 or 1 : barrier.id == 1;
    }

    public bool IsCheckpointTriggered(EnergyBarrier barrier) => lastTriggeredRespawnableCheckpoint?.id >= barrier.id;

    public bool HasEnoughEnergyToReset() => energyManager.HasEnergy(RestartCost);

    public void PayLevelCosts() => energyManager.UseEnergy(RestartCost, false, GameTracker.ResourceLocation.LevelStart);

    protected override IEnumerable StartupEx()
    {
        yield return base.StartupEx();
        yield return WaitAll(GetService(out energyManager), GetService(out levelInfoBinding));
    }

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (HasChanged(energyManager))
            SetChanged();
        if (HasChanged(levelStateManager) && IsPlaying)
        {
            restartingFromCheckpoint = false;
            SetChanged();
        }
    }

    protected override void OnLevelReset()
    {
        lastTriggeredRespawnableCheckpoint = null;
        checkpointUsed = restartingFromCheckpoint = false;
        SetChanged();
    }

    protected override void OnLevelResetFromCheckpoint() => checkpointUsed = restartingFromCheckpoint = true;
}

namespace Glimhop.Play;

/// <summary>Shows its children while the level loads, and while the run restarts from the barrier that it belongs to.</summary>
public sealed class IsCharacterRespawningOnRespawnVisibility : Visibility
{
    EnergyBarrier respawn = null!;
    LevelCheckpointHandler checkpointHandler = null!;
    LevelStateManager levelStateManager = null!;

    bool IsRespawningHere =>
        checkpointHandler.restartingFromCheckpoint && LevelCheckpointHandler.lastTriggeredRespawnableCheckpoint == respawn;

    protected override IEnumerable StartupEx() =>
        WaitAll(base.StartupEx(), GetService(out respawn), GetService(out checkpointHandler), GetService(out levelStateManager));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (HasChanged(levelStateManager))
            SetVisible(levelStateManager.State == LevelState.Unloaded || IsRespawningHere);
    }
}

namespace Glimhop.Play;

/// <summary>Shows its children while the level loads, and while the run restarts from the barrier that it belongs to.</summary>
/// <remarks>
/// The barrier comes from the binding that a barrier sets on its look. A look is no child of its barrier, so a search by
/// type would find the first barrier of the level, and every checkpoint would light up for the first one.
/// </remarks>
public sealed class IsCharacterRespawningOnRespawnVisibility : Visibility
{
    IBinding<EnergyBarrier> respawn = null!;
    LevelCheckpointHandler checkpointHandler = null!;
    LevelStateManager levelStateManager = null!;

    bool IsRespawningHere => checkpointHandler.restartingFromCheckpoint
        && respawn.Data is { } barrier && LevelCheckpointHandler.lastTriggeredRespawnableCheckpoint == barrier;

    protected override IEnumerable StartupEx() =>
        WaitAll(base.StartupEx(), GetService(out respawn), GetService(out checkpointHandler), GetService(out levelStateManager));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (HasChanged(levelStateManager))
            SetVisible(levelStateManager.State == LevelState.Unloaded || IsRespawningHere);
    }
}

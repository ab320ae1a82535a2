namespace Glimhop.Levels;

/// <summary>Keeps track of the checkpoints that a run has passed.</summary>
public sealed class LevelCheckpointHandler : LevelStateListeningInitializationBehaviour
{
    public static EnergyBarrier? lastTriggeredRespawnableCheckpoint;

    static LevelCheckpointHandler() => ClassState.OnReset(() => lastTriggeredRespawnableCheckpoint = null);
}

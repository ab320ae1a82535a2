namespace Glimhop.Levels;

/// <summary>Visible once the run has got past its barrier.</summary>
public sealed class IsCheckpointTriggeredVisibility : CheckpointVisibility
{
    protected override bool Holds(LevelCheckpointHandler handler, EnergyBarrier barrier) =>
        handler.IsCheckpointTriggered(barrier);
}

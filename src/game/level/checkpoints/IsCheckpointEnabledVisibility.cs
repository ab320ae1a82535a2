namespace Glimhop.Levels;

/// <summary>Visible while its barrier is the one passed last or the next.</summary>
public sealed class IsCheckpointEnabledVisibility : CheckpointVisibility
{
    protected override bool Holds(LevelCheckpointHandler handler, EnergyBarrier barrier) => handler.IsBarrierEnabled(barrier);
}

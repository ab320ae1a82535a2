/*
 * Fetches the checkpoint handler and the bound barrier at startup, then lets the subclass's Holds
 * decide the visibility whenever the handler reports a change.
 */
namespace Glimhop.Levels;

/// <summary>Shows a part of a checkpoint's look according to how the run stands with its barrier.</summary>
public abstract class CheckpointVisibility : Visibility
{
    LevelCheckpointHandler levelCheckpointHandler = null!;
    IBinding<EnergyBarrier> energyBarrier = null!;

    protected abstract bool Holds(LevelCheckpointHandler handler, EnergyBarrier barrier);

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), WaitForServiceAlive<LevelCheckpointHandler>());
        yield return WaitAll(GetService(out levelCheckpointHandler), GetService(out energyBarrier));
    }

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        // The handler calls SetChanged on a pass and on a full reset, which leads here. Without a
        // bound barrier the visibility stays as it was.
        if (HasChanged(levelCheckpointHandler) && energyBarrier.Data is { } barrier)
            SetVisible(Holds(levelCheckpointHandler, barrier));
    }
}

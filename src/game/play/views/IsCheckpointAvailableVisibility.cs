/*
 * Reads the static reference to the last respawnable checkpoint at each service change, hiding the
 * children on null; startup waits until the checkpoint handler is alive before requesting it.
 */
namespace Glimhop.Play;

/// <summary>Shows its children once the run has passed a checkpoint.</summary>
public sealed class IsCheckpointAvailableVisibility : Visibility
{
    LevelCheckpointHandler levelCheckpointHandler = null!;

    protected override IEnumerable StartupEx()
    {
        yield return WaitForServiceAlive<LevelCheckpointHandler>();
        yield return WaitAll(base.StartupEx(), GetService(out levelCheckpointHandler));
    }

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        SetVisible(LevelCheckpointHandler.lastTriggeredRespawnableCheckpoint is not null);
    }
}

namespace Glimhop.Levels;

/// <summary>Clears the trail beside it at every reset, so that it draws no streak back to the start.</summary>
public sealed class TrailResetter : LevelStateListeningInitializationBehaviour
{
    TrailRenderer trailRenderer = null!;

    protected override IEnumerable StartupEx()
    {
        trailRenderer = RequireComponent<TrailRenderer>();
        return base.StartupEx();
    }

    protected override void OnLevelReset() => trailRenderer.Clear();
}

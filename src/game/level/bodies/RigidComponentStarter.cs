namespace Glimhop.Levels;

/// <summary>Lets a loose object move only while the level is played, and puts it back at every reset.</summary>
public sealed class RigidComponentStarter : LevelStateListeningInitializationBehaviour
{
    Body rb = null!;
    Vector2 startpos;
    float startrot;

    protected override IEnumerable StartupEx()
    {
        rb = RequireComponent<Body>();
        rb.IsKinematic = true;
        startpos = rb.Position;
        startrot = rb.Rotation;
        yield return base.StartupEx();
    }

    protected override void OnLevelStartOrResume() => rb.IsKinematic = false;

    protected override void OnCharacterDies() => rb.IsKinematic = true;

    protected override void OnCharacterReachesFinish() => rb.IsKinematic = true;

    protected override void OnLevelReset()
    {
        rb.IsKinematic = true;
        rb.Position = startpos;
        rb.Rotation = startrot;
    }
}

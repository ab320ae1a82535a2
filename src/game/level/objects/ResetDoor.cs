namespace Glimhop.Levels;

/// <summary>Turns its object back, at every reset, to how it stood at the start.</summary>
public sealed class ResetDoor : LevelStateListeningInitializationBehaviour
{
    Quaternion rot;

    protected override IEnumerable StartupEx()
    {
        rot = Transform.Rotation;
        return base.StartupEx();
    }

    protected override void OnLevelReset()
    {
        Transform.Rotation = rot;

        // Still swinging, it would not stay where it was put.
        if (GetComponent<Body>() is { } body)
            (body.Velocity, body.AngularVelocity) = (Vector2.Zero, 0);
    }
}

namespace Glimhop.Play;

/// <summary>
/// Where the character comes back after a restart from a checkpoint, and which way it is pushed. A path with a mesh
/// below it, if there is one, shows the push as an arrow.
/// </summary>
[SerializeWithLevel]
public sealed class CharacterRespawn : InitializationBehaviour
{
    /// <summary>Direction and strength of the push, in world space.</summary>
    [SerializeFieldWithLevel(1)]
    public Vector2 restartVector = new(0, -1);

    protected override IEnumerable StartupEx()
    {
        yield return base.StartupEx();
        if (SceneObject.GetComponentInChildren<Path>(includeInactive: true) is { } path
            && SceneObject.GetComponentInChildren<PathMeshCreator>(includeInactive: true) is { } creator)
            DrawArrow(path, creator);
    }

    void DrawArrow(Path path, PathMeshCreator creator)
    {
        if (restartVector == Vector2.Zero)
        {
            creator.Enabled = path.Enabled = false;
            return;
        }
        var tip = restartVector.Rotated(-Transform.Angle) / Transform.WorldScale.AsVector2();
        path.nodes = [new(Vector2.Zero, 0), new(tip, 0)];
        creator.InterruptAndResetSyncronization();
        creator.StartSyncronization();
    }
}

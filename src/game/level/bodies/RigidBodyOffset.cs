namespace Glimhop.Levels;

/// <summary>Moves the one body below it up to its own object while the level loads, so that it turns about this point.</summary>
public sealed class RigidBodyOffset : AVantrelLoadingManagerSyncIniBehaviour
{
    protected override IEnumerable Sync(SyncMode mode)
    {
        if (SceneObject.GetComponentsInChildren<Body>(includeInactive: true) is not [var found])
        {
            Log.Error($"Exactly one 2D rigid body is required below \"{SceneObject.Name}\".");
            yield break;
        }
        var body = new Body();
        body.CopySettingsFrom(found);
        SceneObject.AddComponent(body);
        found.Destroy();

        // Those who wait for this step must not find the old body, which lasts until the end of the frame.
        yield return null;
    }
}

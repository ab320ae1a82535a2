namespace Glimhop.Levels;

/// <summary>Makes the generated colliders below it solid only from above.</summary>
public sealed class PlatformEffectorAppender : InitializationBehaviour
{
    private const float SurfaceArc = 130;

    public static void makeEffected(Collider collider)
    {
        if (!collider.IsTrigger)
            collider.SceneObject.AddComponent(new OneWayPlatform { SurfaceArc = SurfaceArc });
    }

    protected override IEnumerable StartupEx()
    {
        yield return base.StartupEx();
        foreach (IColliderCreator creator in SceneObject.GetComponentsInChildren<IColliderCreator>(includeInactive: true))
            yield return WaitForServiceSync((SyncInitializationBehaviour)creator);

        SceneObject.GetComponentsInChildren<Collider>(includeInactive: true).ForEach(makeEffected);
    }
}

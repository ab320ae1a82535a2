namespace Glimhop.Levels;

/// <summary>Makes the generated colliders below it solid only from above, and takes them away while the character passes through.</summary>
public sealed class PlatformEffectorAppender : InitializationBehaviour
{
    /// <summary>On while the character is inside any one-way platform.</summary>
    public const SwitchSystem.SwitchName PassingThrough = SwitchSystem.SwitchName.IOFF1;

    private const float SurfaceArc = 130;
    private const float ReturnDelay = 0.1f;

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

        using (Initializer.Lock())
        {
            var delayer = new VisibilityDelayer { delay = ReturnDelay };
            SceneObject.Find(PathSegmentSetter.ContainerName)?.With(delayer, new IsSwitchOnVisibility
            {
                switchName = PassingThrough,
                visibleWhenSwitchOff = true,
                servicesToWaitForBeforeEmerging = [new(delayer, resetAndStart: true)],
            });
        }
        SceneObject.GetComponentsInChildren<Collider>(includeInactive: true).ForEach(makeEffected);
    }
}

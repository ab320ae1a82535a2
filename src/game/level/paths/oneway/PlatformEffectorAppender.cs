namespace Glimhop.Levels;

/// <summary>Makes the generated colliders below it solid only from above.</summary>
public sealed class PlatformEffectorAppender : InitializationBehaviour
{
    /// <summary>On while the character is under or inside any one-way platform. All of them are open meanwhile.</summary>
    public const SwitchSystem.SwitchName PassingThrough = SwitchSystem.SwitchName.IOFF1;

    private const float SurfaceArc = 130;
    private const float SecondsUntilSolid = 0.1f;

    public static void makeEffected(Collider collider)
    {
        if (!collider.IsTrigger)
            collider.SceneObject.AddComponent(new OneWayPlatform { SurfaceArc = SurfaceArc });
    }

    protected override IEnumerable StartupEx()
    {
        yield return base.StartupEx();
        yield return SceneObject.WaitForColliders();
        SceneObject.AllColliders().ForEach(makeEffected);

        var delayer = new VisibilityDelayer { delay = SecondsUntilSolid };
        using (Initializer.Lock())
        {
            SceneObject.Find(PathSegmentSetter.ContainerName)?.With(delayer, new IsSwitchOnVisibility
            {
                switchName = PassingThrough,
                visibleWhenSwitchOff = true,
                servicesToWaitForBeforeEmerging = [new(delayer, resetAndStart: true)],
            });
        }
    }
}

namespace Glimhop.Tests;

/// <summary>The real character and services in an empty room, which each test furnishes by hand.</summary>
public abstract class PlaygroundTest : EngineTest
{
    /// <summary>Where the ball's centre rests on ground whose top is at 0.</summary>
    protected static readonly Vector2 OnTheGround = new(0, Feel.Radius + 0.008f);

    protected PlaygroundTest()
    {
        PhysicsLayers.Define();
        Sounds.Controller.Instantiate();
        PersistentServices.Template.Instantiate();
        Host.RunFrames(5);
        TargetManager.instance.SetSelectedTarget(LevelPackages.instance.Targets.First(t =>
            t.name == "wood_1"), showTargetInfo: false);
        Place(new HierarchyServicesProvider(), Level, Checkpoints,
            new GlimAnalyticRootBinding(), new TimeAnalyticRootBinding(), new JumpAnalyticRootBinding(),
            new BarrelAnalyticRootBinding(), new TravelAnalyticRootBinding(), new LevelAnalytic());
        Character = Stage.Add(CharacterTemplate.Create()).GetComponentInChildren<CharacterPhysics>()!;
    }

    protected LevelStateManager Level { get; } = new();
    protected LevelCheckpointHandler Checkpoints { get; } = new();
    protected CharacterPhysics Character { get; }
    protected Body Ball => Character.CharacterBody;

    protected static CharacterVisibilityState Seen => CharacterIngameAnimationStateMachine.State;

    /// <summary>A block whose top edge is centred on a point, before it is turned about that point.</summary>
    protected static SceneObject Slab(int layer, float x = 0, float y = 0, float angle = 0, params IScenePart[] parts) =>
        Stage.Add(new SceneObject("Slab", [new BoxCollider { Size = new(40, 1), Offset = new(0, -0.5f) }, .. parts])
            .At(x, y).Turned(angle).OnLayer(layer));

    protected static SceneObject Put(Template template, float x, float y, float angle = 0)
    {
        var instance = Stage.Add(template.Create().At(x, y).Turned(angle));
        instance.SetActive(true);
        return instance;
    }

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.05f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    /// <summary>Begins a run and lets the character go, with a throw if one is given.</summary>
    protected void Play(Vector2 from, Vector2 velocity = default)
    {
        Put(CourseTemplates.Start, from.X, from.Y);
        Host.RunFrames(5);
        Restart();
        Resume();
        Ball.Velocity = velocity;
    }

    protected void Restart(LevelResetModeEnum mode = LevelResetModeEnum.FromStartQuick)
    {
        Level.ResetLevelAndSetToDelay(mode);
        Host.RunFrames(2);
        Level.StartAnimations();
        Host.RunFrames(2);
    }

    protected void Resume()
    {
        Level.Play();
        WaitUntil(() => !Ball.IsKinematic || Character.IsInBarrel);
    }

    /// <summary>Runs just the frame of the tap, so that the velocity afterwards is the jump's own.</summary>
    protected void Tap()
    {
        Input.PostKey(Key.MouseLeft, down: true);
        Host.RunFrames();
        Input.PostKey(Key.MouseLeft, down: false);
    }

    protected void WaitUntil(Func<bool> condition) => Assert.True(Host.RunUntil(condition), $"Still {Seen} at {Ball.Position}.");

    protected void WaitUntilSeen(CharacterVisibilityState state) => WaitUntil(() => Seen == state);
}

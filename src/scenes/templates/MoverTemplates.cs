using static Glimhop.Levels.ExternalAnimationTimerController;

namespace Glimhop.Scenes;

/// <summary>What carries the objects nested in it along a track or round a hub: by itself, at a touch, or by a switch.</summary>
public static class MoverTemplates
{
    const string MoverHub = "objects/mover_hub";

    public static Template Mover { get; } =
        new(() => Moving(nameof(Mover), Curve.EaseInOut(0, 1, 2.5f).Wrapped(WrapMode.PingPong)));

    public static Template TouchMover { get; } = new(() => Moving(nameof(TouchMover), Curve.EaseInOut(0, 1, 2), ByTouch()));

    public static Template SwitchMover { get; } = new(() => Moving(nameof(SwitchMover), Curve.EaseInOut(0, 1, 1), BySwitch()));

    public static Template Rotor { get; } = new(() => Turning(nameof(Rotor), Clockwise(secondsPerTurn: 4)));

    public static Template TouchRotor { get; } = new(() => Turning(nameof(TouchRotor), Clockwise(secondsPerTurn: 4), ByTouch()));

    public static Template SwitchRotor { get; } =
        new(() => Turning(nameof(SwitchRotor), Curve.EaseInOut(0, -0.25f, 1), BySwitch()));

    /// <summary>One more car for a mover, some seconds ahead of its own.</summary>
    public static Template Carriage { get; } = new(() => Car(MoverHub).With(new AnimationTimerStartOffset()));

    public static Curve Clockwise(float secondsPerTurn) => Curve.Linear(0, -1, secondsPerTurn).Wrapped(WrapMode.Loop);

    static StartAnimationTimerOnCollision ByTouch() => new() { controlType = RunType.OnceAndClampOnEndOfAnim };

    static StartAnimationTimerOnSwitch BySwitch() => new() { controlType = RunType.AsLongAsOnReverseOnEnd };

    static SceneObject Moving(string name, Curve curve, ExternalAnimationTimerController? controller = null)
    {
        var track = new Path();
        return Driven(name, MoverHub, controller, new PathMover { path = track, curve = curve }).With(
            track,
            new MeshRenderer { Material = new Material { Art = "objects/rail" }, SortingOrder = DrawOrder.Decoration },
            new PathMeshCreator { lineWidth = 0.2f, midXTiling = 2.5f });
    }

    static SceneObject Turning(string name, Curve curve, ExternalAnimationTimerController? controller = null) =>
        Driven(name, "objects/rotor_hub", controller, new RotatingLevelObject { rotationCurve = curve, localRotation = true });

    static SceneObject Driven(string name, string hub, ExternalAnimationTimerController? controller, TimedBodyAnimation animation)
    {
        var car = Car(hub).With(controller);
        return new SceneObject(name,
            new AnimationTimer { AutoStart = controller is null }, animation, new CarriageLoader(car), car);
    }

    // The body is authored on the hub with its picture and lifted onto the carriage at load, so that the carriage's
    // position is the body's origin and what the level nests in it rides along.
    static SceneObject Car(string hub) =>
        new(nameof(Carriage), new RigidBodyOffset(),
            Props.Picture("Hub", hub, DrawOrder.Objects - 1, new Body { IsKinematic = true }, new DisableSpriteRenderer()));
}

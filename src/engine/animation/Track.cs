namespace Glimhop.Engine;

/// <summary>
/// One animated number of the object at a path below the animator ("" is its own). The curve runs from time 0 to 1
/// over the state. The number is read when the state begins, and put back when it is left.
/// </summary>
public sealed record Track(string Path, Curve Curve, Func<SceneObject, float> Read, Action<SceneObject, float> Write)
{
    /// <summary>Makes the value to write from the resting value and the curve's. By default it is the curve's.</summary>
    public Func<float, float, float> Combine { get; init; } = static (_, value) => value;

    /// <summary>Multiplies width and height alike.</summary>
    public static Track[] Scale(Curve curve, string path = "") => [ScaleX(curve, path), ScaleY(curve, path)];

    public static Track ScaleX(Curve curve, string path = "") => ScaleOn(axis: 0, curve, path);

    public static Track ScaleY(Curve curve, string path = "") => ScaleOn(axis: 1, curve, path);

    /// <summary>Adds to the local position. Use it on an object that nothing else moves.</summary>
    public static Track MoveX(Curve curve, string path = "") => MoveOn(axis: 0, curve, path);

    public static Track MoveY(Curve curve, string path = "") => MoveOn(axis: 1, curve, path);

    /// <summary>Adds to the local angle.</summary>
    public static Track Turn(Curve curve, string path = "") =>
        new(path, curve, target => target.Transform.LocalAngle, (target, angle) => target.Transform.LocalAngle = angle)
        {
            Combine = Add,
        };

    /// <summary>Drives a number of a component, such as its alpha.</summary>
    public static Track Of<T>(Curve curve, Func<T, float> read, Action<T, float> write, string path = "") where T : class =>
        new(path, curve, target => read(target.RequireComponent<T>()), (target, value) => write(target.RequireComponent<T>(), value));

    static Track ScaleOn(int axis, Curve curve, string path) =>
        new(path, curve, target => target.Transform.LocalScale[axis],
            (target, value) => target.Transform.LocalScale = target.Transform.LocalScale.WithElement(axis, value))
        {
            Combine = static (rest, value) => rest * value,
        };

    static Track MoveOn(int axis, Curve curve, string path) =>
        new(path, curve, target => target.Transform.LocalPosition[axis],
            (target, value) => target.Transform.LocalPosition = target.Transform.LocalPosition.WithElement(axis, value))
        {
            Combine = Add,
        };

    static float Add(float rest, float value) => rest + value;
}

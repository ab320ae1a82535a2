namespace Glimhop.Scenes;

/// <summary>The level objects that take their shape from a <see cref="PathSketch"/>.</summary>
public static class PathTemplates
{
    private const float LedgeThickness = 0.8f;

    public static Template Room { get; } = new(() => Terrain(nameof(Room), GroundParts(hollow: true)));

    public static Template Island { get; } = new(() => Terrain(nameof(Island), GroundParts()));

    public static Template Ledge { get; } = new(() => Terrain(nameof(Ledge), GroundParts(LedgeThickness)));

    /// <summary>Bare ground with no body of its own, to be carried by a mover or a rotor.</summary>
    public static Template Platform { get; } = new(() => new SceneObject(nameof(Platform), GroundParts()));

    /// <summary>The components of a solid, drawn path. Sticky segments also need a body at or above their object.</summary>
    public static IScenePart[] GroundParts(float thickness = 0, bool hollow = false) =>
        [new Path(), new PathForm { thickness = thickness }, new PathSegmentSetter { hollow = hollow }, new PathGround()];

    private static SceneObject Terrain(string name, IScenePart[] ground) =>
        new SceneObject(name, ground).With(new Body { IsKinematic = true }, GroundDecor.Planter());
}

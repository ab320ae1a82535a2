/*
 * Builds the level objects whose outline is a Path component: solid terrain, ground to be carried,
 * one-way planks and a wind area. Each property wraps a lambda, so every run of it creates fresh
 * parts. Room, Island and Ledge go through Terrain, which adds a kinematic body and a planter to
 * the list from GroundParts, while Platform takes that list bare. OneWayPlatform and ForceField
 * share only the Path with these and assemble the rest themselves.
 */
namespace Glimhop.Scenes;

/// <summary>The level objects that take their shape from a <see cref="PathSketch"/>.</summary>
public static class PathTemplates
{
    private const float LedgeThickness = 0.9f;
    private const float PlankThickness = 0.2f;
    /// <summary>
    /// The streak's starting width; it tapers to a quarter of this, 0.125, at its end.
    /// </summary>
    private const float StreakWidth = 0.5f;
    private const float AidWidth = 0.08f;

    /// <summary>
    /// Only the hue is shared: each use sets its own alpha, from 0.9 on the particles down to 0 at
    /// the streak's end.
    /// </summary>
    private static readonly Color Wind = Color.Hex(0xe6fbff);
    private static readonly Color Aid = Color.Hex(0xff8ae2);

    public static Template Room { get; } = new(() => Terrain(nameof(Room), hollow: true));

    public static Template Island { get; } = new(() => Terrain(nameof(Island)));

    public static Template Ledge { get; } = new(() => Terrain(nameof(Ledge), LedgeThickness));

    /// <summary>Bare ground with no body of its own, to be carried by a mover or a rotor.</summary>
    public static Template Platform { get; } = new(() => new SceneObject(nameof(Platform), GroundParts()));

    /// <summary>
    /// Skips GroundParts, so it has neither PathGround nor a body; OneWayPlanks stands among its
    /// parts instead. The two children differ only in name and trigger creator.
    /// </summary>
    public static Template OneWayPlatform { get; } = new(() => new SceneObject(nameof(OneWayPlatform),
        new Path(),
        new PathForm { thickness = PlankThickness, endRounding = 0 },
        new PathSegmentSetter(),
        new PlatformEffectorAppender(),
        new OneWayPlanks(),
        Passage("Inside", new OneWayPolygonColliderCreator()),
        Passage("Below", new OneWayRectangleDeactivatorColliderCreator())));

    public static Template ForceField { get; } = new(() =>
    {
        // One instance serves twice, as the root's component and as the curve that the EditorAid
        // child draws. It must be created inside the lambda, or separately built force fields
        // would share one path.
        var path = new Path();
        return new SceneObject(nameof(ForceField),
            path,
            new AreaForceFieldCreator { fieldWidth = 2, magnitude = 35 },
            new MeshRenderer { SortingOrder = DrawOrder.ForceField },
            new ParticleSystem("particles/gust")
            {
                Loop = true,
                Size = (0.5f, 0.8f),
                AlignToVelocity = true,
                Color = Wind.WithAlpha(0.9f),
                OtherColor = Wind.WithAlpha(0.5f),
                SortingOrder = DrawOrder.ForceField + 1,
            },
            new ParticleSystemAnimationCurveFeeder(),
            new ForceFieldStream { color = Wind },
            new LineRenderer
            {
                Material = new Material { Art = "particles/trail" },
                StartWidth = StreakWidth,
                EndWidth = StreakWidth / 4,
                StartColor = Wind.WithAlpha(0.35f),
                EndColor = Wind.WithAlpha(0),
                SortingOrder = DrawOrder.ForceField + 1,
            },
            new LineRendererFeeder(),
            new SceneObject("EditorAid",
                new AreaForceFieldEditorVisualizer(),
                new LineRenderer
                {
                    UseWorldSpace = false,
                    StartWidth = AidWidth,
                    EndWidth = AidWidth,
                    StartColor = Aid,
                    EndColor = Aid,
                    SortingOrder = DrawOrder.Effects,
                },
                new SplineLineRenderer { path = path }));
    });

    /// <summary>The components of a solid, drawn path. Sticky segments also need a body at or above their object.</summary>
    public static IScenePart[] GroundParts(float thickness = 0, bool hollow = false, bool litFromAbove = false) =>
    [
        new Path(),
        new PathForm { thickness = thickness },
        new PathSegmentSetter { hollow = hollow },
        new PathGround { litFromAbove = litFromAbove },
    ];

    /// <summary>
    /// Both passages overlay the same switch name, the one PlatformEffectorAppender defines, so the
    /// name has to be taken from there.
    /// </summary>
    private static SceneObject Passage(string name, AOneWayTriggerCreator trigger) =>
        new(name, trigger, new SwitchOverlay { switchName = PlatformEffectorAppender.PassingThrough });

    /// <summary>
    /// The body sits on the same object as the ground parts, which meets the need of sticky
    /// segments stated at GroundParts. A thickness left at 0 is what Room and Island pass on.
    /// </summary>
    private static SceneObject Terrain(string name, float thickness = 0, bool hollow = false) =>
        new SceneObject(name, GroundParts(thickness, hollow, litFromAbove: true))
            .With(new Body { IsKinematic = true }, GroundDecor.Planter());
}

/*
 * Assembles the switches and the cable that shows their state. Button and both levers go through
 * Pressed, which supplies the trigger box, the bounds and a squash animation, and they swap a
 * broken picture for a whole one. Sensor and Plate bring their own colliders and have neither of
 * these. All of them get their off and on pictures from Faces, where visibility conditions pick
 * the one to show.
 */
using static Glimhop.Levels.SwitchSystem;

namespace Glimhop.Scenes;

/// <summary>The switches that any character can throw, and their cable. Yellow is off, green is on.</summary>
public static class SwitchTemplates
{
    static readonly Color Live = Color.Hex(0xb4f578);

    /// <summary>Stands on its origin.</summary>
    public static Template Button { get; } = new(() => Pressed(nameof(Button), new SwitchButton(), triggerHeight: 0.5f,
        Presence.While("Broken", new SwitchBrokenVisibility(), Picture("button_broken")),
        Presence.While("Whole", new SwitchBrokenVisibility { invert = true }, Faces("button"))));

    /// <summary>Stands on its origin. Passing it to the right turns it on.</summary>
    public static Template Lever { get; } = new(() => LeverOf(nameof(Lever), leftIsOff: true));

    /// <summary>
    /// Mirrors Lever in both rule and picture, because LeverOf derives the two from the same flag.
    /// </summary>
    public static Template LeftLever { get; } = new(() => LeverOf(nameof(LeftLever), leftIsOff: false));

    /// <summary>
    /// The bounds take a centre and half sizes, so 0.7 encloses the circle of radius 0.7 in a
    /// square 1.4 wide.
    /// </summary>
    public static Template Sensor { get; } = new(() => new SceneObject(nameof(Sensor),
        [
            new CircleCollider { IsTrigger = true, Radius = 0.7f }, new SwitchOverlay(),
            new LevelObject { bounds = new(Vector2.Zero, new Vector2(0.7f)) },
            new SerializedAttributeExplorer(),
            .. Faces("overlay"),
        ]));

    /// <summary>A solid slab. Its origin is the middle of its top.</summary>
    public static Template Plate { get; } = new(() => new SceneObject(nameof(Plate), new SwitchOnCollision(),
        new LevelObject { bounds = new(new Vector2(0, -0.21f), new Vector2(0.95f, 0.21f)) }, new SerializedAttributeExplorer(),
        new SceneObject("Slab", [new BoxCollider { Size = new(1.9f, 0.42f) }, .. Faces("plate")])
            .At(0, -0.21f).OnLayer(PhysicsLayers.Normal)));

    /// <summary>To be nested in a switch.</summary>
    public static Template Cable { get; } = new(() => new SceneObject(nameof(Cable),
        new Path(),
        new LevelCoordinates(),
        new MeshRenderer
        {
            Material = new Material(Shader.CrossFade) { Art = "objects/cable_off", SecondArt = "objects/cable_on" },
            SortingOrder = DrawOrder.Surfaces,
        },
        new PathMeshCreator { lineWidth = 0.22f, midXTiling = 2.5f },
        new CableSwitchListener
        {
            switchOnAnimation = Curve.EaseOut(0, 1, 0.2f),
            switchOffAnimation = Curve.EaseOut(1, 0, 0.3f),
        }));

    static SceneObject LeverOf(string name, bool leftIsOff)
    {
        // These pictures show the state, not the position, so they go by name and not by the lever above them.
        var faces = new SceneObject("Faces", Faces("lever", SwitchName.OFF1));
        // The flip sits on this wrapper because the press animation scales the Look object above
        // it. The two multiply: at the peak of 1.2 a left lever is drawn at -1.2, still mirrored.
        // The broken picture lies outside the wrapper and is not flipped.
        faces.Transform.LocalScale = new Vector3(leftIsOff ? 1 : -1, 1, 1);
        return Pressed(name, new SwitchLever { leftIsOff = leftIsOff }, triggerHeight: 1.2f,
            Presence.While("Broken", new SwitchBrokenVisibility(), Picture("lever_base")),
            Presence.While("Whole", new SwitchBrokenVisibility { invert = true }, faces));
    }

    /// <summary>
    /// Collider and bounds are both worked out from triggerHeight so that they agree and start at
    /// the origin. For a button, 0.5 gives a centre at 0.25 and a half height of 0.25, hence 0 to
    /// 0.5.
    /// </summary>
    static SceneObject Pressed(string name, Switch kind, float triggerHeight, params IScenePart[] pictures)
    {
        // Widens while it flattens, then swings back; both curves end at 1, so the pictures regain
        // their size. The instance is also handed to the component that plays it, and must sit
        // beside the Animator on Look, since the end of the animation looks it up on its owner.
        var press = new EmergeVisibilityAnimator
        {
            controller = Presence.Emerging(0.28f,
                [Track.ScaleX(Curve.Through(1, 1.2f, 0.95f, 1)), Track.ScaleY(Curve.Through(1, 0.7f, 1.12f, 1))]),
        };
        // The trigger and the pressable glow stay outside Look, so the squash deforms neither.
        return new SceneObject(name,
            new BoxCollider { IsTrigger = true, Size = new(0.7f, triggerHeight), Offset = new(0, triggerHeight / 2) },
            kind,
            new LevelObject { bounds = new(new Vector2(0, triggerHeight / 2), new Vector2(0.35f, triggerHeight / 2)) },
            new SerializedAttributeExplorer(),
            new PlayButtonPressAnimationOnCharacterSwitches { anim = press },
            Presence.While("Pressable", new SwitchPressableVisibility(),
                Props.Glow(Props.Cream with { A = 0.35f }, 1.9f, DrawOrder.Props).At(0, triggerHeight / 2)),
            new SceneObject(Presence.Look, [new Animator(), press, .. pictures]).At(0, 0.04f));
    }

    /// <summary>
    /// Both conditions must watch the same switch name, so that one picture replaces the other. The
    /// glow is ordered one below the picture and so lies behind it.
    /// </summary>
    static SceneObject[] Faces(string art, SwitchName name = SwitchName.HIERARCHY) =>
    [
        Presence.While("Off", new IsSwitchOnVisibility { switchName = name, visibleWhenSwitchOff = true }, Picture($"{art}_off")),
        Presence.While("On", new IsSwitchOnVisibility { switchName = name }, Picture($"{art}_on"),
            Props.Glow(Live with { A = 0.7f }, 2.2f, DrawOrder.Objects - 1), EffectTemplates.Ring(Live, 2.4f)),
    ];

    static SceneObject Picture(string art) => Props.Picture(art, $"objects/{art}", DrawOrder.Objects);
}

/*
 * Builds a key, a door it opens, a board on a hinge and a gate worked by a switch. Door and Gate
 * share one size and the helpers below, and differ in what drives them: KeyDoor's state for the
 * one, a switch for the other. Their looks hang under objects that show or hide with that state,
 * and the closing look sinks into the ground through an animation that finds it by the name
 * Presence.Look. SwingDoor has no state to show and is left to the physics.
 */
using static Glimhop.Levels.KeyDoor;

namespace Glimhop.Scenes;

/// <summary>What bars a passage until a key or a switch opens it. A door stands on its origin; scale y to fit it in.</summary>
public static class DoorTemplates
{
    /// <summary>
    /// Key's itemName and Door's doorKeyName both take this value, which is what pairs them; change
    /// it for both or neither.
    /// </summary>
    const string KeyName = "key";

    const float SwingLength = 1.8f;
    /// <summary>
    /// Thickness of the collider; the board's picture is drawn 0.1 thicker.
    /// </summary>
    const float SwingThickness = 0.22f;
    const float SwingMass = 0.15f;
    const float SwingDrag = 2;
    const float PinSize = 0.45f;

    /// <summary>
    /// Must stay above Middle, because static fields are set in textual order and Middle would
    /// otherwise be computed from a zero Size.
    /// </summary>
    static readonly Vector2 Size = new(0.6f, 3);
    /// <summary>
    /// Half the height above the origin, (0, 1.5), so that a door of height 3 reaches from y 0 to y
    /// 3.
    /// </summary>
    static readonly Vector2 Middle = new(0, Size.Y / 2);

    /// <summary>Once picked up it floats behind the character like a balloon, clear of the ground.</summary>
    public static Template Key { get; } = new(() =>
    {
        // Made first because it is used twice: as a child of the key, and in the list of what the
        // key deactivates when used.
        var look = new SceneObject(Presence.Look,
            Props.Glow(Props.Gold with { A = 0.4f }, 1.8f, DrawOrder.Objects),
            new SceneObject("Picture",
                new SpriteRenderer("objects/key") { FlipX = true, Size = new(1.25f), SortingOrder = DrawOrder.Objects + 1 },
                Props.Looping(1.6f, Track.MoveY(Curve.Through(0, 0.1f, 0)), Track.Turn(Curve.Through(-8, 8, -8)))));
        // Kinematic while it waits to be picked up. The negative gravity lifts it only once the
        // body is made dynamic, and the drag of 4 then damps its drift and spin.
        return new SceneObject(nameof(Key),
            new Body { IsKinematic = true, GravityScale = -0.4f, LinearDrag = 4, AngularDrag = 4 },
            new CircleCollider { IsTrigger = true, Radius = 0.5f },
            new Levels.Items.Key { itemName = KeyName, deactivateWhenUsed = [look] },
            new LevelObject { bounds = new(Vector2.Zero, new Vector2(0.5f)) },
            new SerializedAttributeExplorer(),
            look);
    });

    /// <summary>
    /// The leaf's condition is inverted, so it stands in every state but OPEN. The lock is still
    /// while CLOSED; with the key in the inventory a second lock takes its place, rocking 14
    /// degrees each way before a glow.
    /// </summary>
    public static Template Door { get; } = new(() => new SceneObject(nameof(Door),
        new KeyDoor { doorKeyName = KeyName },
        Bounds(),
        new SerializedAttributeExplorer(),
        Solid(),
        Presence.Animated(new KeyDoorStateVisibility { visibleWhen = DoorState.OPEN, invert = true }, Sinking, sound: null,
            Leaf("door")),
        When(DoorState.CLOSED, Lock()),
        When(DoorState.KEYININVENTORY,
            Props.Glow(Props.Gold with { A = 0.7f }, 2.6f, DrawOrder.Objects + 1),
            Lock().With(Props.Looping(0.5f, Track.Turn(Curve.Through(-14, 14, -14))))),
        When(DoorState.OPEN, EffectTemplates.Ring(Props.Gold, 3), EffectTemplates.Sparks(Props.Gold, 12))));

    /// <summary>A board that hangs from its pin, its origin, and swings aside when the character shoves it.</summary>
    public static Template SwingDoor { get; } = new(() =>
    {
        // Held in a variable because the same body must be both the root's component and the one
        // the hinge is connected to.
        var pin = new Body { IsKinematic = true };
        return new SceneObject(nameof(SwingDoor), pin,
            new SceneObject("Leaf",
                new Body { Mass = SwingMass, AngularDrag = SwingDrag },
                new HingeJoint { ConnectedBody = pin },
                new BoxCollider { Size = new(SwingThickness, SwingLength), Offset = new(0, -SwingLength / 2) },
                new ResetDoor(),
                new SceneObject("Board", Sliced("block", new(SwingLength, SwingThickness + 0.1f), DrawOrder.Objects))
                    .At(0, -SwingLength / 2).Turned(90)).OnLayer(PhysicsLayers.Normal),
            Props.Picture("Pin", "objects/rotor_hub", DrawOrder.Objects + 1, new Visualization { gridSize = PinSize }));
    });

    /// <summary>Stands while its switch is off.</summary>
    public static Template Gate { get; } = new(() => new SceneObject(nameof(Gate), Bounds(),
        new SceneObject("Ghost", Sliced("vanish_ghost", new(Size.Y, Size.X), DrawOrder.Props)).At(Middle.X, Middle.Y).Turned(90),
        Presence.Animated(new IsSwitchOnVisibility { visibleWhenSwitchOff = true }, Sinking, AudioIds.Vanish,
            Solid(), Leaf("gate"))));

    /// <summary>
    /// The second value is a half-size: centre (0, 1.5) with (0.3, 1.5) covers x from -0.3 to 0.3
    /// and y from 0 to 3.
    /// </summary>
    static LevelObject Bounds() => new() { bounds = new(Middle, Size / 2) };

    /// <summary>
    /// Scales the child called Presence.Look from full height to nothing; an object under another
    /// name would not be moved.
    /// </summary>
    static Track[] Sinking => [Track.ScaleY(Curve.EaseOut(1, 0), Presence.Look)];

    static SceneObject Solid() =>
        new SceneObject("Solid", new BoxCollider { Size = Size, Offset = Middle }).OnLayer(PhysicsLayers.Normal);

    /// <summary>
    /// The outer object keeps its origin at the foot and only the picture is raised to the middle,
    /// so scaling y sinks the leaf to the ground instead of shrinking it about its centre.
    /// </summary>
    static SceneObject Leaf(string art) => new(Presence.Look,
        new SceneObject("Leaf", Sliced(art, Size + new Vector2(0.1f), DrawOrder.Objects)).At(Middle.X, Middle.Y));

    /// <summary>
    /// Sliced mode stretches the middle of the art and keeps its borders, so one picture fits
    /// several sizes.
    /// </summary>
    static SpriteRenderer Sliced(string art, Vector2 size, int order) =>
        new($"objects/{art}") { Mode = SpriteMode.Sliced, Size = size, SortingOrder = order };

    /// <summary>
    /// Two above Objects, to lie over both the leaf and the glow.
    /// </summary>
    static SceneObject Lock() => Props.Picture("Lock", "objects/door_lock", DrawOrder.Objects + 2);

    /// <summary>
    /// Names the object after its state and centres it on the door, so the parts passed in are
    /// placed relative to the middle, not the foot.
    /// </summary>
    static SceneObject When(DoorState state, params IScenePart[] parts) =>
        Presence.While(state.ToString(), new KeyDoorStateVisibility { visibleWhen = state }, [new ResetTransform(), .. parts])
            .At(Middle.X, Middle.Y);
}

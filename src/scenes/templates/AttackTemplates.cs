/*
 * Builds the crystal barrier and the special attack that breaks it. The barrier works through two
 * switches: IOFF2 belongs to the zone in which the attack can be used, and HIERARCHY chooses
 * between the whole crystal and the shards. The attack belongs to the level scene, appears in the
 * SpecialAttack level state, and ends the time scaling when its animation ends. AttackSeconds ties
 * the two together, as it sets both the length of the blast and the delay before the crystal
 * vanishes.
 */
namespace Glimhop.Scenes;

/// <summary>The crystal barrier that only one character can break, and the attack that breaks it.</summary>
public static class AttackTemplates
{
    /// <summary>
    /// A closed rectangle 0.9 wide and 3 high, centred on the origin. The sizes of the crystal art
    /// and of the shard area are chosen to go with it and should change along with it.
    /// </summary>
    const string Outline = "-0.45,-1.5~0 -0.45,1.5~0 0.45,1.5~0 0.45,-1.5~0 close";
    const float AttackSeconds = 0.6f;

    static readonly Color Pink = Color.Hex(0xffa6ec);

    /// <summary>Centred on its origin, 3 high. It shows who can break it, with a star if that one must be fully grown.</summary>
    public static Template AttackBarrier { get; } = new(() =>
    {
        // The path is parsed first because the single segment needs its length: it runs from 0 to
        // the end, which makes the entire outline one Normal surface.
        var outline = PathSketch.Parse(Outline).ToPath();
        // The reverse of the condition on the shards below, on the same switch: while it is off
        // the crystal stands, and once it is on the shards show.
        var whole = new IsSwitchOnVisibility { switchName = SwitchSystem.SwitchName.HIERARCHY, visibleWhenSwitchOff = true };
        var crystal = Presence.Animated(whole, Presence.Shrinking, null, Crystal());
        // This must come after Presence.Animated, which gives the condition its vanish animation.
        // The delay is 0.6 / 2 = 0.3 seconds, so the crystal holds for half the length of the
        // attack before it shrinks.
        whole.vanishAnimation!.delay = AttackSeconds / 2;
        return new SceneObject(nameof(AttackBarrier),
            outline,
            new PathSegmentSetter { segments = [new(0, outline.lengthOfPath, PathSegment.SurfaceType.Normal)] },
            new SelectedCharacterBinding(),
            new SpecialAttackCharacterCheck { characterId = 1 },
            new DummySwitch { switchName = SwitchSystem.SwitchName.IOFF2 },
            Presence.While("Breakable", new DoesCharacterHaveSpecialAttackVisibility(), new SceneObject("Zone",
                new SpecialAttackRectangleColliderCreator(),
                new SpecialAttackRectangleOverlapSwitch
                {
                    switchName = SwitchSystem.SwitchName.IOFF2,
                    allowCharacterSwitchOff = false,
                },
                Presence.While("Armed", new SwitchPressableVisibility(),
                    Props.Picture("Halo", "objects/attack_zone", DrawOrder.Props, Props.Spinning(8))))),
            crystal,
            Presence.While("Broken", new IsSwitchOnVisibility { switchName = SwitchSystem.SwitchName.HIERARCHY },
                new SceneObject("Shards", Shards())));
    });

    /// <summary>For the level scene: the blast round the character, during which the level stands still.</summary>
    public static SceneObject Attack()
    {
        // One instance is used twice, as a component and as the emerge animation of the
        // visibility, so that the end reported by Blast reaches the animation which the visibility
        // started.
        var animation = new SpecialAttackEmergeVisibilityAnimator { controller = new(new AnimatorState("Idle"), Blast()) };
        // The animator runs on real time because the level's time is held during the attack. On
        // scaled time the blast could stall and its OnEnd, which releases the level, might not
        // come.
        return new SceneObject("SpecialAttack", new StayWithCharacter(), new TimeScaler(), new Animator { UsesRealTime = true },
            animation,
            new LevelStateVisibility { visibleOn = [LevelState.SpecialAttack], emergeAnimation = animation },
            Props.Picture("Charge", "objects/attack_zone", DrawOrder.Character - 3),
            Props.Picture("Blast", "objects/attack_blast", DrawOrder.Character - 2,
                new PlaySound { soundName = AudioIds.SpecialAttack }));
    }

    /// <summary>
    /// Charge draws in from 2 to 0.3, then swells to 2.4 as it fades out, while Blast grows from
    /// nothing to 1.9 and fades only towards the end. The tracks find the pictures by name, so the
    /// names here must match those in Attack.
    /// </summary>
    static AnimatorState Blast() => new("Attack", AttackSeconds,
    [
        .. Track.Scale(Curve.Through(2, 0.3f, 1.8f, 2.4f), "Charge"),
        Props.Opacity(Curve.Through(0, 1, 0.8f, 0), "Charge"),
        .. Track.Scale(Curve.Through(0, 0.45f, 1.7f, 1.9f), "Blast"),
        Track.Turn(Curve.Linear(0, 70), "Blast"),
        Props.Opacity(Curve.Through(1, 1, 1, 0), "Blast"),
    ])
    {
        Trigger = EmergeVisibilityAnimator.Trigger,
        OnEnd = attack =>
        {
            // Both components are looked up on the object that carries the animator, where Attack
            // puts them. Time is released first, then the visibility is told that the animation is
            // over.
            attack.RequireComponent<TimeScaler>().StopTimeScaling();
            attack.RequireComponent<SpecialAttackEmergeVisibilityAnimator>().EmergeAnimationFinished();
        },
    };

    /// <summary>
    /// The art is 1.1 by 3.1, so it reaches past the outline by 0.1 at each side and by 0.05 at the
    /// top and bottom.
    /// </summary>
    static SceneObject Crystal() => new(Presence.Look,
        new SpriteRenderer("objects/attack_barrier") { Size = new(1.1f, 3.1f), SortingOrder = DrawOrder.Objects },
        new SceneObject("Sign", new ResetTransform(), Portrait(), Star()));

    static SceneObject Portrait() => new("Portrait",
        new SpriteRenderer { Size = new(1.25f), SortingOrder = DrawOrder.Objects + 1 }, new SpecialAttackCharacterSign());

    /// <summary>
    /// Sorted at Objects + 2, over the portrait at + 1 and the crystal at + 0, and set 0.85 below
    /// the centre.
    /// </summary>
    static SceneObject Star() => Presence.While("Skilled", new SpecialAttackRectRequiredSkillLevelVisibility { skillLevel = 1 },
        new SceneObject("Star", new SpriteRenderer(Icons.Star) { Size = new(0.55f), SortingOrder = DrawOrder.Objects + 2 })
            .At(0, -0.85f));

    /// <summary>
    /// The area of 0.7 by 2.6 lies inside the outline of 0.9 by 3, so the pieces start within the
    /// crystal. They are sorted one below it and so pass behind it while it is still there.
    /// </summary>
    static ParticleSystem Shards() => new("particles/shard")
    {
        Burst = 28,
        Area = new(0.7f, 2.6f),
        Speed = (2, 7),
        Gravity = new(0, -14),
        Lifetime = (0.5f, 0.9f),
        Size = (0.2f, 0.45f),
        Spin = (-400, 400),
        Color = Pink,
        OtherColor = Color.White,
        SortingOrder = DrawOrder.Objects - 1,
    };
}

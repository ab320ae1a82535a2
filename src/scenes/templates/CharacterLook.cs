/*
 * Builds the visible side of the character as a set of poses, each shown only in the visual states
 * that it lists. One state can show several at once, as the trail accompanies most of the moving
 * poses. Effects are layered on nested objects so that they do not overwrite each other: the
 * squash scales a parent of the poses, the flip sits on an object round the figure or on the pose,
 * and breathing runs on the figure itself. Animations that must report back hold a reference to
 * their controller's owner.
 */
using static Glimhop.Play.CharacterVisibilityState;

namespace Glimhop.Scenes;

/// <summary>Everything seen of the character: a pose for each visual state, the trail, the dust and the aiming pointer.</summary>
public static class CharacterLook
{
    /// <summary>
    /// Handed to SetRollingSprite as the threshold between the awake figure and the curled one.
    /// </summary>
    const float CurlUpSpin = 1000;

    /// <summary>
    /// The look stays upright while the ball spins, so that a squash keeps its direction. Only the rolling figure turns with
    /// the ball.
    /// </summary>
    public static SceneObject Of()
    {
        // Kept in a variable because it is used twice, as the target of the transferred rotation
        // and as a child of Squash. A second call would send the rotation to a figure that is not
        // in the scene.
        SceneObject rolling = Rolling();
        // The trail, the dust and the emerging and finishing poses stay outside Squash, so its
        // scaling does not reach them.
        return new("Look", new ResetAndTransferRotation { transferRotationTo = [rolling.Transform] }, new CharacterCostume(),
            Trail(),
            WallDust(),
            Emerging(),
            Finishing(),
            new SceneObject("Squash", new SquashAndStretchAnimator(), Thump(), rolling, Flying(), Clinging(), Stuck()),
            new SceneObject("Effects", new CharacterStateMachineEffect
            {
                characterEffects = [new(EffectTemplates.Appearance, EmergeAnimation), new(EffectTemplates.PortalFlash, FinishAnim)],
            }));
    }

    /// <summary>Shows the aim wherever timing is aiming.</summary>
    public static SceneObject Pointer() => Pose("Pointer", [Sticky, CharacterVisibilityState.Barrel],
        new Body { IsKinematic = true },
        new PositionAndRotateOverCharacter(),
        Props.Picture("Arrow", "objects/pointer", DrawOrder.OverCharacter,
            Props.Looping(0.6f, Track.MoveY(Curve.Through(-0.3f, -0.15f, -0.3f)))).Scaled(1.3f));

    /// <summary>
    /// A pose is hidden in any state that it does not list. No figure lists Barrel, so inside a
    /// barrel only the pointer is seen.
    /// </summary>
    static SceneObject Pose(string name, CharacterVisibilityState[] states, params IScenePart[] parts) =>
        new(name, [new CharacterStateVisibility { visibleOn = states }, .. parts]);

    /// <summary>
    /// Flips an object round the figure, leaving the figure's own transform to its animations. The
    /// flag chooses between the direction of movement, used for rolling, and that of the jump, used
    /// on a wall.
    /// </summary>
    static SceneObject Facing(SceneObject figure, bool byVelocity) =>
        new("Facing", new NodeFlipByVelocity { useVelocityInsteadOfJumpVec = byVelocity }, figure);

    /// <summary>
    /// Width and height change in opposite directions, to 1.05 and 0.95, so the body seems to keep
    /// its volume (1.05 * 0.95 is about 0.998). Both curves end where they start, so the loop has
    /// no step.
    /// </summary>
    static Animator Breathing() =>
        Props.Looping(1.4f, Track.ScaleX(Curve.Through(1, 1.05f, 1)), Track.ScaleY(Curve.Through(1, 0.95f, 1)));

    /// <summary>
    /// A contact flattens the body to 1.3 by 0.68, lets it spring past its shape to 0.92 by 1.1,
    /// and settles at 1 by 1, so the return to Round is not seen.
    /// </summary>
    static Animator Thump() => new()
    {
        Controller = new(new AnimatorState("Round"), new AnimatorState("Thump", 0.26f,
            Track.ScaleX(Curve.Through(1.3f, 0.92f, 1.03f, 1)),
            Track.ScaleY(Curve.Through(0.68f, 1.1f, 0.97f, 1)))
        { Trigger = SquashAndStretchAnimator.ContactTrigger, Next = "Round" }),
    };

    // The end of this animation is what opens tap-to-start.
    static SceneObject Emerging()
    {
        // Created before its controller, since OnEnd has to call back to this same instance.
        var emerge = new EmergeVisibilityAnimator();
        emerge.controller = new(new AnimatorState("Waiting"),
            new AnimatorState("Emerge", 0.3f,
                [.. Track.Scale(Curve.Overshoot(0, 1), "Pop"), Track.Turn(Curve.EaseOut(120, 0), "Pop")])
            {
                Trigger = "emerge",
                OnEnd = _ => emerge.EmergeAnimationFinished(),
            });
        // Real time keeps the animation going whatever the level's time scale is. The pop scales
        // and turns the outer object while the breathing scales the figure inside it, so the two
        // do not fight over one transform.
        return new SceneObject("Emerging", new Animator { UsesRealTime = true }, emerge,
            new SetToTapToStartOnEmergeAnimationFinished(),
            new CharacterStateVisibility { visibleOn = [EmergeAnimation], emergeAnimation = emerge },
            new SceneObject("Pop", CharacterFigure.Awake().With(Breathing())));
    }

    /// <summary>
    /// The figure makes two full turns backwards while it swells to 1.25 and then shrinks to 0, so
    /// nothing of it is left to see when the animation ends, even if the state lasts longer.
    /// </summary>
    static SceneObject Finishing() => Pose("Finishing", [FinishAnim], CharacterFigure.Happy().With(
        Props.Once(1.1f, [.. Track.Scale(Curve.Through(1, 1.25f, 0.9f, 0)), Track.Turn(Curve.EaseIn(0, -720))])));

    /// <summary>
    /// Both figures sit under Ball, which takes the wobble, and SetRollingSprite switches between
    /// them. The curled one starts inactive so that the two are not seen together. Each has its own
    /// flip: the awake figure by velocity, the curled one by angular velocity.
    /// </summary>
    static SceneObject Rolling()
    {
        var (figure, curled) = (Facing(CharacterFigure.Awake(), byVelocity: true), CharacterFigure.CurledUp().Inactive());
        return Pose("Rolling", [Normal],
            new SetRollingSprite { normal = figure, fast = curled, fastThreshold = CurlUpSpin },
            new SetRollingSlowAnimator(), RollingWobble(),
            new SceneObject("Ball", figure, curled.With(new SpriteFlipByAngularVelocity())));
    }

    // Once a turn the soft body gives a little against the ground. The turn itself sets the phase, not the clock.
    static Animator RollingWobble() => new()
    {
        Speed = 0,
        Controller = new(new AnimatorState("Roll", 1, Track.ScaleY(Curve.Through(1, 0.95f, 1), "Ball"))
        {
            // The state is 1 long with a speed of 0, so only the offset moves it. At an offset of
            // 0.5 the height is 0.95, and at 0 and 1 it is 1, so one turn runs into the next
            // without a step.
            Loops = true,
            OffsetParameter = SetRollingSlowAnimator.CycleOffset,
        }),
    };

    static SceneObject Flying()
    {
        // The animator is created empty because of a circle: leap needs the animator, and the
        // controller's functions need leap. The controller is therefore set last.
        var animator = new Animator();
        // It sits on the outer Flight object, above the pose's visibility, so hiding the pose does
        // not switch it off and it can still notice the change to Jumped.
        var leap =
            new CharacterStateChangedAnimation { triggerOn = [Jumped], animator = animator, childrenActiveOnStartup = true };
        animator.Controller = new(new AnimatorState("Glide"),
            new AnimatorState("Leap", 0.3f, Track.ScaleX(Curve.EaseOut(1.35f, 1)), Track.ScaleY(Curve.EaseOut(0.74f, 1)))
            {
                // The flag starts the stretch, and OnStart clears it at once. If it stayed set,
                // Leap would begin again each time it returned to Glide.
                When = flags => flags.GetBool(CharacterStateChangedAnimation.Flag),
                OnStart = _ => leap.ResetTrigger(),
                Next = "Glide",
            });

        // The facing is on the pose itself, so that it turns round in the same frames as the aim, seen or not.
        return new SceneObject("Flight", leap, new SetUpVectorWhenInAir { angle = 90 },
            Pose("Flying", [Jumped, Falling, SpecialAttack], new NodeFlipByVelocity { useVelocityInsteadOfJumpVec = true },
                CharacterFigure.Awake().With(animator)));
    }

    /// <summary>
    /// The figure is scaled to 0.9 by 1.08, narrower and taller, as if pressed to the wall. It
    /// faces by the jump and not by velocity.
    /// </summary>
    static SceneObject Clinging() =>
        Pose("Clinging", [Wall], new ResetAndTransferRotation(), Facing(CharacterFigure.Awake().Scaled(0.9f, 1.08f), byVelocity: false));

    // Pinned in the goo it keeps its eyes on where the next jump goes.
    static SceneObject Stuck() =>
        Pose("Stuck", [Sticky], new SetUpVectorWhenSticky(), CharacterFigure.Awake(eyesOnTheAim: true).With(Breathing()));

    /// <summary>
    /// Sticky, Barrel and EmergeAnimation are not listed, so no trail shows while the character is
    /// held or still appearing. It is sorted one below the tail, which is itself one below the
    /// ground, so the ground covers both.
    /// </summary>
    static SceneObject Trail() => Pose("Trail", [Jumped, Falling, Normal, Wall, SpecialAttack, FinishAnim], new TailRotator(),
        new SceneObject("Tip",
            new TrailRenderer
            {
                Material = new Material { Art = "particles/trail" },
                StartWidth = 0.6f,
                EndWidth = 0.05f,
                StartColor = Color.White with { A = 0.7f },
                EndColor = Color.White with { A = 0 },
                SortingOrder = CharacterFigure.TailOrder - 1,
            },
            new CharacterPart(),
            new TrailResetter(),
            new TailWobbler { amplitude = 0.04f, frequency = 0.6f },
            new TailTrailScaler { fastTime = 0.22f }));

    /// <summary>
    /// The system loops without emitting until the last component turns emission on at a wall. It
    /// has no state visibility of its own, so puffs already released can live out their 0.25 to 0.4
    /// seconds after the character leaves the wall.
    /// </summary>
    static SceneObject WallDust() => new SceneObject("WallDust",
        new ParticleSystem("particles/puff")
        {
            Loop = true,
            IsEmitting = false,
            Rate = 30,
            Spread = 30,
            Speed = (0.5f, 1.5f),
            Lifetime = (0.25f, 0.4f),
            Size = (0.12f, 0.24f),
            Color = Color.Hex(0xc8f6ff),
            SortingOrder = DrawOrder.Character - 2,
        },
        new SetUpVectorWhenOnWall(),
        new IsCharacterOnWallParticleEmissionEnabled()).At(0.33f, 0);
}

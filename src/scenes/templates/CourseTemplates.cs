/*
 * Defines the start, the glims and the finish as templates, whose lambdas build a separate object
 * tree for each use. The start is only a marker with a signpost, while glim and finish rely on
 * trigger colliders, which notice the character without blocking it. Their parts are wired by
 * direct reference, so objects that two components share are made first and then placed in the
 * tree.
 */
namespace Glimhop.Scenes;

/// <summary>What marks the way through a level: its start, its glims and its finish.</summary>
public static class CourseTemplates
{
    /// <summary>Its origin is the character's centre: place it just over a slope. Mirror it to turn the sign.</summary>
    public static Template Start { get; } = new(() => new SceneObject("Start", new StartPoint(),
        Props.Picture("Signpost", "objects/start", DrawOrder.Props).At(0, -0.65f)));

    /// <summary>
    /// Two triggers divide the work: the inner one, radius 0.4, belongs to the glim itself, and the
    /// outer one, radius 1.8, to the waker, so the star can stir before it is reached.
    /// </summary>
    public static Template Glim { get; } = new(() =>
    {
        var star = Props.Picture("Star", "objects/glim", DrawOrder.Objects);
        // One animator serves both the star, which it moves, and the waker, which holds a
        // reference to it and knows the states by the GlimWaker triggers. Each curve ends on the
        // value it began with, so the loops join without a jump. Awake runs four times as fast as
        // Asleep, 0.45 against 1.8 seconds.
        var animator = new Animator
        {
            CullsOutOfSight = true,
            Controller = new(
                new AnimatorState("Asleep", 1.8f, Track.MoveY(Curve.Through(0, 0.08f, 0)), Track.Turn(Curve.Through(-6, 6, -6)))
                { Loops = true, Trigger = GlimWaker.SleepTrigger },
                new AnimatorState("Awake", 0.45f,
                    [.. Track.Scale(Curve.Through(1.1f, 1.3f, 1.1f)), Track.Turn(Curve.Through(-14, 14, -14))])
                { Loops = true, Trigger = GlimWaker.WakeTrigger }),
        };
        return new SceneObject("Glim",
            new CircleCollider { IsTrigger = true, Radius = 0.4f },
            new Glim { rend = [star.RequireComponent<Renderer>()], collectEffectTemplate = EffectTemplates.GlimSparkle },
            star.With(animator),
            new SceneObject("Waker", new CircleCollider { IsTrigger = true, Radius = 1.8f },
                new GlimWaker { animator = animator }));
    });

    /// <summary>
    /// The kinematic body gives the spring a fixed end to pull towards. Layers stack from the glow
    /// at DrawOrder.Props up through swirl and ring to the motes, two above Objects.
    /// </summary>
    public static Template Finish { get; } = new(() => new SceneObject("Finish",
        new Body { IsKinematic = true },
        new CircleCollider { IsTrigger = true, Radius = 0.75f },
        new SpringJoint { Frequency = Feel.FinishPullFrequency, DampingRatio = Feel.FinishPullDamping },
        new Finish { finishEffect = EffectTemplates.Confetti, finishEffectDelay = 1 },
        Props.Glow(Props.Aqua with { A = 0.5f }, 4.2f, DrawOrder.Props),
        Props.Picture("Swirl", "objects/finish_swirl", DrawOrder.Objects, Props.Spinning(2.5f)),
        Props.Picture("Ring", "objects/finish", DrawOrder.Objects + 1),
        new SceneObject("Motes", new ParticleSystem("particles/spark")
        {
            Loop = true,
            Rate = 8,
            Radius = 1.1f,
            Speed = (0.2f, 0.6f),
            Lifetime = (0.8f, 1.4f),
            Size = (0.12f, 0.26f),
            FadeIn = 0.3f,
            Color = Props.Aqua,
            OtherColor = Props.Gold,
            SortingOrder = DrawOrder.Objects + 2,
        })));
}

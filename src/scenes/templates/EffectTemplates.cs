/*
 * Supplies short particle effects as templates, along with the building blocks Ring and Sparks
 * that other templates use directly. Nearly everything passes through Effect, which adds pooling
 * and an animator whose single state has no tracks and serves as a timer: when its seconds are up,
 * OnEnd calls SceneObjectHelper.Destroy. Those seconds must therefore exceed the longest particle
 * lifetime inside, or particles vanish in mid-flight. Puff and Demise are the shared recipes for
 * landings and deaths, varied by name and colour.
 */
namespace Glimhop.Scenes;

/// <summary>The puffs, sparkles and bursts that answer what happens in a level. Each points up and removes itself.</summary>
public static class EffectTemplates
{
    /// <summary>
    /// Puff only wraps the name and colour in a template here; the particles are built when the
    /// template is used.
    /// </summary>
    public static Template GroundPuff { get; } = Puff("GroundPuff", Props.Cream);
    public static Template GooSplash { get; } = Puff("GooSplash", Color.Hex(0xb57bff));
    public static Template WallPuff { get; } = Puff("WallPuff", Color.Hex(0xc8f6ff));
    public static Template CushionPuff { get; } = Puff("CushionPuff", Color.Hex(0xffb45e));

    /// <summary>
    /// Everything starts 0.75 above the origin, at the barrel's mouth. The sparks are narrowed to
    /// 70 degrees to suggest a shot, and the smoke is drawn behind the character while ring and
    /// sparks lie in front. Smoke lives up to 0.6 seconds, inside the effect's 0.7.
    /// </summary>
    public static Template BarrelSmoke { get; } = new(() => Effect("BarrelSmoke", 0.7f,
        new SceneObject("Muzzle", Ring(Props.Cream, 1.6f), Sparks(Props.Gold, 8, spread: 70), new ParticleSystem("particles/puff")
        {
            Burst = 9,
            Spread = 150,
            Area = new(0.7f, 0),
            Speed = (3, 7),
            Drag = 5,
            Lifetime = (0.35f, 0.6f),
            Size = (0.35f, 0.6f),
            EndSize = 1.6f,
            Color = Props.Cream,
            SortingOrder = DrawOrder.Character - 2,
        }).At(0, 0.75f)));

    /// <summary>
    /// Sparks live up to 0.55 seconds, so 0.6 is close to the shortest duration that lets them
    /// finish.
    /// </summary>
    public static Template GlimSparkle { get; } = new(() =>
        Effect("GlimSparkle", 0.6f, Ring(Props.Gold, 1.3f), Sparks(Props.Gold, 8)));

    /// <summary>
    /// The sound is a part of the effect, so whoever spawns this need not play it separately.
    /// </summary>
    public static Template Appearance { get; } = new(() =>
        Effect("Appearance", 0.6f, Ring(Props.Cream, 2), Sparks(Props.Cream, 10), new PlaySound { soundName = AudioIds.Appear }));

    public static Template PortalFlash { get; } = new(() =>
        Effect("PortalFlash", 0.6f, Ring(Props.Aqua, 4), Sparks(Props.Aqua, 14)));

    /// <summary>
    /// Lasts far longer than the other effects because the paper has to fall: its lifetime reaches
    /// 1.9 seconds of the 2.
    /// </summary>
    public static Template Confetti { get; } = new(() => Effect("Confetti", 2, Ring(Props.Gold, 4), Sparks(Props.Gold, 14),
        new SceneObject("Paper", new ParticleSystem("particles/confetti")
        {
            Burst = 40,
            Spread = 150,
            Speed = (4, 11),
            Drag = 2,
            Gravity = new(0, -7),
            Lifetime = (1.2f, 1.9f),
            Size = (0.14f, 0.22f),
            Angle = (0, 360),
            Spin = (-500, 500),
            Color = Props.Gold,
            OtherColor = Props.Aqua,
            SortingOrder = DrawOrder.Effects,
        })));

    /// <summary>
    /// CharacterTemplate assigns these three to the types of death. They differ only in the colour
    /// of ring and sparks, and each runs 0.9 seconds to cover fluff that lives up to 0.85.
    /// </summary>
    public static Template DeathPoof { get; } = Demise("DeathPoof", Props.Cream);
    public static Template SawDeath { get; } = Demise("SawDeath", Props.Gold);
    public static Template BeamDeath { get; } = Demise("BeamDeath", Color.Hex(0xff8a7a));

    /// <summary>A pooled effect that lasts so many seconds.</summary>
    public static SceneObject Effect(string name, float seconds, params IScenePart[] parts) => new(name,
    [
        new Poolable { preloadCount = 2 },
        new Animator { Controller = new(new AnimatorState("Play", seconds) { OnEnd = SceneObjectHelper.Destroy }) },
        .. parts,
    ]);

    /// <summary>
    /// EndSize multiplies the starting size, hence the division: a size of 4 starts at 1 and grows
    /// to 4. A single particle with no speed makes it one ring widening on the spot. It has no
    /// timer or pooling of its own, so outside Effect the caller decides how long it stays.
    /// </summary>
    public static SceneObject Ring(Color color, float size) => new("Ring", new ParticleSystem("particles/ring")
    {
        Burst = 1,
        Speed = 0,
        Lifetime = 0.28f,
        Size = size / 4,
        EndSize = 4,
        FadeOut = 0.8f,
        Color = color,
        SortingOrder = DrawOrder.Effects,
    });

    /// <summary>
    /// Flies in all directions unless the spread is narrowed. Like Ring it does not remove itself,
    /// and an effect that contains it should last longer than 0.55 seconds.
    /// </summary>
    public static SceneObject Sparks(Color color, int count, float spread = 360) =>
        new("Sparks", new ParticleSystem("particles/star")
        {
            Burst = count,
            Spread = spread,
            Radius = 0.25f,
            Speed = (3, 7),
            Drag = 6,
            Lifetime = (0.3f, 0.55f),
            Size = (0.2f, 0.38f),
            EndSize = 0.3f,
            Spin = (-300, 300),
            Color = color,
            OtherColor = Color.White,
            SortingOrder = DrawOrder.Effects,
        });

    /// <summary>
    /// A spread of 170 degrees fans out 85 to each side of up, just short of flat along the
    /// surface. The particles start along a strip 0.4 wide and are drawn two below the character,
    /// so they billow out from behind it.
    /// </summary>
    static Template Puff(string name, Color color) => new(() => Effect(name, 0.5f, new ParticleSystem("particles/puff")
    {
        Burst = 7,
        Spread = 170,
        Area = new(0.4f, 0),
        Speed = (2.5f, 5.5f),
        Drag = 7,
        Lifetime = (0.25f, 0.45f),
        Size = (0.18f, 0.34f),
        EndSize = 1.5f,
        FadeOut = 0.7f,
        Color = color,
        SortingOrder = DrawOrder.Character - 2,
    }));

    // The character winces, swells and pops.
    static Template Demise(string name, Color sparks) => new(() => Effect(name, 0.9f, new CharacterCostume(),
        new SceneObject("Centre", new ResetAndTransferRotation(), Ring(sparks, 2.8f), Sparks(sparks, 12),
            CharacterFigure.Hurt().With(Props.Once(0.3f, Track.Scale(Curve.Through(1, 1.3f, 1.2f, 0)))),
            new SceneObject("Fluff", new CharacterPart(), new ParticleSystem("particles/puff")
            {
                Burst = 14,
                Radius = 0.2f,
                Speed = (2, 6),
                Drag = 4,
                Gravity = new(0, -3),
                Lifetime = (0.5f, 0.85f),
                Size = (0.3f, 0.55f),
                EndSize = 0.4f,
                SortingOrder = DrawOrder.Character - 2,
            })).At(0, Feel.Radius)));
}

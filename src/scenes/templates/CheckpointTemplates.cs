namespace Glimhop.Scenes;

/// <summary>The two looks of a checkpoint. Each stands on the ground at its origin, which should be on a slope.</summary>
public static class CheckpointTemplates
{
    // Higher than a jump, so that it cannot be missed by leaping.
    const float Height = 3.4f;

    const float RespawnHeight = 0.9f;

    static readonly Vector2 Flame = new(0, 1.3f);

    static readonly Template LanternLook = Look("Lantern",
        passed: () =>
        [
            Props.Picture("Lit", "objects/checkpoint_on", DrawOrder.Props,
                Props.Once(0.3f, Track.Scale(Curve.Through(1, 1.2f, 1)))),
            Burst().At(Flame.X, Flame.Y),
        ],
        ahead: () => [Props.Picture("Dark", "objects/checkpoint_off", DrawOrder.Props)],
        active: () => Props.Glow(Props.Gold with { A = 0.35f }, 2.2f, DrawOrder.Props - 1).At(Flame.X, Flame.Y));

    static readonly Template GateLook = Look("Gate",
        passed: () => [Curtain(Props.Gold with { A = 0.8f }), Burst().At(0, Height / 2)],
        ahead: () => [Curtain(Props.Aqua with { A = 0.8f })],
        active: () =>
            Curtain(Color.White with { A = 0.3f }).With(Props.Looping(0.9f, Track.ScaleY(Curve.Through(0.6f, 1.2f, 0.6f)))));

    /// <summary>A lantern that lights up when passed.</summary>
    public static Template Checkpoint { get; } = new(() => Barrier("Checkpoint", LanternLook));

    /// <summary>A curtain of light between two posts. Scale it along y to span a passage.</summary>
    public static Template EnergyBarrier { get; } = new(() => Barrier("EnergyBarrier", GateLook).With(
        Props.End("Foot", "objects/barrier_post", 0),
        Props.End("Head", "objects/barrier_post", 180).At(0, Height)));

    static SceneObject Barrier(string name, Template look) => new(name,
        new SceneObject("Barrier", new EnergyBarrier { characterTemplate = look },
            new SceneObject("Trigger", new BoxCollider { IsTrigger = true, Size = new(0.4f, Height) }, new CheckpointTrigger())
                .At(0, Height / 2),
            new SceneObject("Respawn", new CharacterRespawn()).At(0, RespawnHeight)));

    static Template Look(string name, Func<IScenePart[]> passed, Func<IScenePart[]> ahead, Func<SceneObject> active) =>
        new(() => new SceneObject(name, new CheckpointRootBinding(),
            new SceneObject("Passed", [new IsCheckpointTriggeredVisibility(), .. passed()]),
            new SceneObject("Ahead", [new IsCheckpointTriggeredVisibility { invert = true }, .. ahead()]),
            new SceneObject("Active", new IsCheckpointEnabledVisibility(), active()),
            new SceneObject("Respawning", new IsCharacterRespawningOnRespawnVisibility(), RespawnGlow())));

    // Where the ball comes back, while it does.
    static SceneObject RespawnGlow() => Props.Glow(Props.Gold with { A = 0.55f }, 1.8f, DrawOrder.Props - 1).At(0, RespawnHeight);

    static SceneObject Burst() => new("Burst", EffectTemplates.Ring(Props.Gold, 3), EffectTemplates.Sparks(Props.Gold, 12));

    static SceneObject Curtain(Color color) => new SceneObject("Curtain",
        new SpriteRenderer("objects/barrier_beam") { Color = color, Size = new(Height, 0.5f), SortingOrder = DrawOrder.Objects })
        .At(0, Height / 2).Turned(90);
}

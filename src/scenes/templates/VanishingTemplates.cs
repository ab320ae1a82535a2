namespace Glimhop.Scenes;

/// <summary>The platforms that give way. A dial shows what is left, and a dashed outline stays where they were.</summary>
public static class VanishingTemplates
{
    // A name that is on and that no switch uses, unless a level gives the platform another.
    const SwitchSystem.SwitchName Unwired = SwitchSystem.SwitchName.ION3;
    const float WheelRadius = 0.96f;
    const float DialSize = 0.56f;
    const float StripHeight = 0.6f;

    static readonly Vector2 BlockSize = new(2, 0.56f);

    /// <summary>Its origin is the middle of its top. Scale x, to 1 or more, for another width.</summary>
    public static Template VanishingBlock { get; } = new(() =>
    {
        var fill = Fill();
        return new SceneObject(nameof(VanishingBlock),
            new VanishingObjectTime { fillImage = fill, resetOnSwitchWithName = Unwired },
            Platform([.. Strip("objects/vanish_time")], "vanish_ghost", fill, new BoxCollider { Size = BlockSize },
                PhysicsLayers.Normal).At(0, -BlockSize.Y / 2));
    });

    /// <summary>A sticky wheel that counts each time it carries the character past its lowest point.</summary>
    public static Template VanishingWheel { get; } = new(() =>
    {
        var fill = Fill();
        return new SceneObject(nameof(VanishingWheel),
            new CircleCollider { IsTrigger = true, Radius = 0.05f, Offset = new(0, -WheelRadius - Feel.Radius) },
            new VanishingObjectRotations { fillImage = fill, resetOnSwitchWithName = Unwired, vanishingRotations = 2 },
            new RotationCounterWhenCharConnected(),
            new AnimationTimer(),
            new RotatingLevelObject { rotationCurve = MoverTemplates.Clockwise(secondsPerTurn: 3) },
            Platform([new SpriteRenderer("objects/vanish_rotations") { SortingOrder = DrawOrder.Objects }], "vanish_ghost_round",
                fill, new CircleCollider { Radius = WheelRadius }, PhysicsLayers.Sticky).With(new Body { IsKinematic = true }));
    });

    static UiImage Fill() => new() { Fill = ImageFill.Radial, Color = Props.Gold };

    // A shrink cut short by a reset must not leave the platform small.
    static SceneObject Platform(IScenePart[] look, string ghost, UiImage fill, Collider solid, int layer) => new("Platform",
        Props.Picture("Ghost", $"objects/{ghost}", DrawOrder.Props),
        Presence.Animated(new VanishingObjectVisibility(), Presence.Shrinking, AudioIds.Vanish,
            new SceneObject("Solid", solid).OnLayer(layer),
            new SceneObject(Presence.Look, [.. look, new ResetScaleOnLevelReset(), Dial(fill)])),
        Presence.While("Gone", new VanishingObjectVisibility { invert = true }, new SceneObject("Crumbs", Crumbs())));

    /// <summary>Ends of a fixed size, and a middle that alone stretches with the block's width.</summary>
    static IEnumerable<SceneObject> Strip(string art)
    {
        yield return StripEnd("Left", $"{art}_left", -BlockSize.X / 2);
        // Its transform makes it 2g(sx - sy) by g; this size turns that into the block's width less its two ends.
        yield return new SceneObject("Middle",
            new SpriteRenderer($"{art}_mid") { Mode = SpriteMode.Middle, Size = new(1 / StripHeight, 1), SortingOrder = DrawOrder.Objects },
            new BorderBodySpriteTransform { gridSize = StripHeight });
        yield return StripEnd("Right", $"{art}_right", BlockSize.X / 2);
    }

    static SceneObject StripEnd(string name, string art, float x) =>
        new SceneObject(name, new ResetTransform(), new SpriteRenderer(art) { SortingOrder = DrawOrder.Objects }).At(x, 0);

    static SceneObject Dial(UiImage fill) => new("Dial",
        new ResetTransform(),
        new SpriteRenderer("objects/vanish_dial") { Size = new(DialSize), SortingOrder = DrawOrder.Objects + 1 },
        new SceneObject("Fill", RectTransform.Sized(DialSize, DialSize),
            new WorldCanvas { SortingOrder = DrawOrder.Objects + 2 }, fill, new ImageArt("objects/vanish_fill")));

    static ParticleSystem Crumbs() => new("particles/shard")
    {
        Burst = 14,
        Area = new(1.6f, 0.4f),
        Speed = (0.5f, 2.5f),
        Gravity = new(0, -12),
        Lifetime = (0.4f, 0.7f),
        Size = (0.16f, 0.32f),
        Spin = (-300, 300),
        Color = Props.Cream,
        SortingOrder = DrawOrder.Effects,
    };
}

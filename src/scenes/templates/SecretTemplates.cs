namespace Glimhop.Scenes;

/// <summary>A secret room, the false ground that hides its way in, the hint that gives it away, and a treasure.</summary>
public static class SecretTemplates
{
    const float AnnouncementSeconds = 2.2f;

    // How large the pictures are drawn, and how large their art is.
    const float HintSize = 1.26f;
    const float TreasureSize = 1.62f;
    static readonly Vector2 HintArt = new(0.9f);
    static readonly Vector2 ChestArt = new(1.2f);

    /// <summary>
    /// While the character is inside, a camera of its own shows the room. It is then the main camera, so it carries the
    /// hook through which a pause or a reward blurs the picture behind its screen.
    /// </summary>
    public static Template SecretRoom { get; } = new(() =>
    {
        var lens = SceneParts.Camera();
        var camera = lens.RequireComponent<Camera>();
        camera.Enabled = false;
        var size = new CameraSize();
        return RoomTemplates.Of(nameof(SecretRoom), new LevelRect { id = "secret", secret = true },
            new SceneObject("Lantern",
                new BoxCollider { IsTrigger = true },
                new SecretRoomDeAndActivator { secretRoomCam = camera },
                new SecretRoomCameraRig { secretRoomCamSize = size },
                lens.With(size, new RenderImageHook()).Named("SecretRoomCamera")));
    });

    public static Template Cover { get; } = new(() => new SceneObject(nameof(Cover),
        new Path(),
        new PathForm(),
        new MeshRenderer { Material = new Material { Art = "ground/cover" }, SortingOrder = DrawOrder.Cover },
        new SecretCover(),
        new VanishOnOverlap { fadeAlpha = Curve.EaseOut(1, 0, 0.35f) }));

    /// <summary>To be nested in its secret room, and placed at the way in.</summary>
    public static Template Hint { get; } = new(() => Presence.While(nameof(Hint), new IsSecretLevelRectHintUnlockedVisibility(),
        new LevelCoordinates(),
        Props.Glow(Props.Aqua with { A = 0.5f }, 2.4f, DrawOrder.Cover + 1),
        Props.Picture("Wisp", "objects/secret_hint", DrawOrder.Cover + 2, Bobbing(),
            new Visualization { size = HintArt, gridSize = HintSize })));

    /// <summary>Its trigger goes with its picture, so it pays only once.</summary>
    public static Template Treasure { get; } = new(() => new SceneObject(nameof(Treasure), new RewardRootBinding { id = 1 },
        Presence.While("Uncollected", new IsIngameRewardCollectedVisibility { invert = true },
            new SceneObject("Pickup", new CircleCollider { IsTrigger = true, Radius = 0.55f }, new RewardPickup()),
            Props.Glow(Props.Gold with { A = 0.5f }, 2.6f, DrawOrder.Props),
            Props.Picture("Chest", "objects/pickup_chest", DrawOrder.Objects, Bobbing(),
                new Visualization { size = ChestArt, gridSize = TreasureSize }))));

    /// <summary>Says that a room was found. Play goes on below it, so nothing in it catches a tap.</summary>
    public static SceneObject Announcement() => new("Secrets",
        new RectTransform(),
        new CameraSizeUiScaler(),
        new UiCanvas { SortingOrder = CanvasOrder.Screens },
        new SetCanvasPlaneDistanceFromLevelRect(),
        new ResetSecretRoomLayerInSeconds { seconds = AnnouncementSeconds, toSet = new(Layers.Windows, Layers.Nothing) },
        Ui.Animated(Ui.InState(Layers.Windows, Windows.SecretRoomOpened), Transitions.FadeIn, Transitions.FadeOut,
        [
            new PlaySound { soundName = AudioIds.SecretFound },
            Ui.Ribbon("LC_SecretRoomFound").Pinned(Pin.Top, 0, -2 * Ui.TopBarHeight).PopsIn(),
        ]).Named(Windows.SecretRoomOpened));

    static Animator Bobbing() => Props.Looping(1.8f, Track.MoveY(Curve.Through(0, 0.14f, 0)));
}

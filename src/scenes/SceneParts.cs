namespace Glimhop.Scenes;

/// <summary>What every scene is built on.</summary>
public static class SceneParts
{
    private const float CameraDistance = 10;

    private static readonly Color Dusk = Color.Hex(0x1d1b4b);

    public static SceneObject Camera() => new SceneObject("Camera", new Camera { Background = Dusk })
        .At(0, 0, -CameraDistance)
        .Tagged(Engine.Camera.MainTag);

    /// <summary>The scene's own services. Whatever is put on or below this object can be injected anywhere.</summary>
    public static SceneObject Services(string firstScreen = Layers.Nothing) => new("SceneServices",
        new HierarchyServicesProvider(),
        new LayerManager
        {
            layerDefinitions =
            [
                new(Layers.Screens, firstScreen),
                new(Layers.Windows),
                new(Layers.Overlays),
                new(Layers.CharacterScreenContent),
                new(Layers.LoadingScreen, Layers.Loading),
            ],
        },
        new LoadingManager(),
        new LoadingScreenLayerSetter(),
        new Framerate(),
        new UiEventSystem(),
        new UiDragThresholdSetter { thresholdInCentimeters = 0.2f }, // A tap on the map may wobble this far.
        Autosave());

    /// <summary>While its still shows, the camera draws nothing.</summary>
    public static ScreenBlur Blur() => new()
    {
        downsample = 2,
        blurSize = 4,
        onStillShown = static (blur, shown) => blur.SetCameraDontRender(shown),
    };

    public static SceneObject Fader() => new("Fader",
        RectTransform.Fill(),
        new UiCanvas { SortingOrder = CanvasOrder.Fader },
        new UiGroup(),
        new SceneFader(),
        new SceneObject("Cover", RectTransform.Fill(), new UiImage { Color = Dusk, IsHitTarget = true }));

    /// <summary>Changes reach deeper objects later. Lying deeper than the energy services, it saves once and not twice.</summary>
    private static SceneObject Autosave() => new("Autosave", new SceneObject("Writer", new AutoEnergyProfileWriter()));
}

/*
 * Supplies LevelScene with two pieces: the camera with its ambience, and the builder object that
 * loads level data. The builder also carries the apology for a level that cannot be read.
 */
namespace Glimhop.Scenes;

/// <summary>The side of the level scene that builds the level and looks at it.</summary>
public static class LevelWorld
{
    private const string Sky = "background/sky";
    private const float SkyDepth = 3.5f;
    private const string SadFigure = "characters/pip/figure_1";
    private const string SadMood = "characters/pip/mood_sad";

    /// <summary>
    /// LevelScene takes the CameraMover from this object for its Screenshooter, so the mover has to
    /// stay on it. Scenery is handed over as a function, not as a finished object.
    /// </summary>
    public static SceneObject Camera() => SceneParts.Camera().With(
        new CameraMover { isSingleton = true, followSpeed = Feel.CameraFollowSpeed, centerCamWhenRectSmaller = true },
        new SceneObject("Ambience", new LevelAmbience { scenery = Scenery }).At(0, 0, SkyDepth));

    /// <summary>
    /// LevelScene puts this below its scene services, which is what makes its parts injectable.
    /// Backdrop and dialog both hang on the LevelUnreadable window, so they come and go together.
    /// </summary>
    public static SceneObject Builder() => new("Builder",
        new LevelDataSerialization(),
        new EditorLevelRectBounds(),
        Ui.Canvas("Apology", CanvasOrder.Screens,

            // Nothing of the level stands behind it.
            Ui.When(Ui.InState(Layers.Windows, Windows.LevelUnreadable), Ui.Background(UiArt.Backdrop).Solid()),
            Ui.Dialog(Windows.LevelUnreadable, Ui.Ribbon("LC_LevelUnreadableTitle"),
                Ui.Picture(SadFigure, 240, 240, Ui.Background(SadMood)),
                Ui.Label("LC_LevelUnreadable"))));

    /// <summary>
    /// The motes sort four above the background order that the sky picture uses.
    /// </summary>
    private static SceneObject Scenery() => Props.Picture("Sky", Sky, DrawOrder.Background,
        new WindowBackdrop(Sky),

        // They drift on while the run waits, frozen, for a tap.
        new SceneObject("Motes", new ParticleSystem("background/mote")
        {
            Loop = true,
            Duration = 1000,
            Burst = 24,
            Rate = 9,
            Area = new(16, 36),
            Speed = (0.1f, 0.45f),
            Gravity = new(0, 0.04f),
            Lifetime = (4, 8),
            Size = (0.14f, 0.36f),
            FadeIn = 0.3f,
            Color = Color.White with { A = 0.75f },
            OtherColor = Color.White with { A = 0.3f },
            SortingOrder = DrawOrder.Background + 4,
        }, new UnscaledTimeParticle()));
}

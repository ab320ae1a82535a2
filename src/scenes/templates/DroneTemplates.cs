/*
 * Splits the drone in two: the public Drone is a marker that a level places, holding a spawner,
 * and the private Companion is the flying body that the spawner is given as its template.
 * Companion in turn hands Zap to its Drone component as the collect effect.
 */
namespace Glimhop.Scenes;

/// <summary>The drone, and what a level places to have one.</summary>
public static class DroneTemplates
{
    /// <summary>
    /// Comes to 15, over objects at 10 and under the character at 20; the line lies one below, the
    /// bar and rotor one above.
    /// </summary>
    const int Order = DrawOrder.Character - 5;

    /// <summary>
    /// Its 0.4 seconds outlast the ring's 0.28.
    /// </summary>
    static readonly Template Zap = new(() => EffectTemplates.Effect(nameof(Zap), 0.4f, EffectTemplates.Ring(Props.Aqua, 1.4f)));

    static readonly Template Companion = new(() =>
    {
        // Bar and antenna are made ahead of the tree because the Drone component needs their
        // transforms. As children of the picture they bob and tilt with it, and so do effects
        // parented to the antenna.
        var bar = Props.Picture("Bar", "objects/drone_bar", Order + 1).At(0, -0.26f);
        var antenna = new SceneObject("Antenna");
        return new SceneObject(nameof(Companion),
            new LineRenderer
            {
                StartWidth = 0.05f,
                EndWidth = 0.14f,
                Material = new Material { Blend = BlendMode.Additive },
                SortingOrder = Order - 1,
            },
            new Drone
            {
                progressBar = bar.Transform,
                effectParent = antenna.Transform,
                smoothTime = 0.35f,
                lightningStartColor = Props.Aqua,
                lightningEndColor = Props.Gold,
                collectEffectTemplate = Zap,
            },
            new PlaySound { soundName = AudioIds.Drone },
            Props.Picture(Levels.Drone.VisualName, "objects/drone", Order, bar, antenna,
                Props.Looping(1.2f, Track.MoveY(Curve.Through(0, 0.12f, 0)), Track.Turn(Curve.Through(-4, 4, -4))),
                Props.Picture("Rotor", "objects/drone_rotor", Order + 1,
                    Props.Looping(0.12f, Track.ScaleX(Curve.Through(1, 0.2f, 1)))).At(0, 0.44f)));
    });

    /// <summary>Keeps to the character wherever it is placed.</summary>
    public static Template Drone { get; } =
        new(() => new SceneObject(nameof(Drone), new StayWithCharacter(), new DroneSpawner { droneTemplate = Companion }));
}

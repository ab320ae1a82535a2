using static Glimhop.Levels.CharacterDeathInformation;

namespace Glimhop.Scenes;

/// <summary>What kills. Each collider is a little smaller than its picture, so that a close shave is a miss.</summary>
public static class HazardTemplates
{
    const float BeamLength = 4;

    /// <summary>One spike, standing on its origin.</summary>
    public static Template Spike { get; } = new(() => Thorns("Spike", "objects/spike", halfWidth: 0.15f));

    /// <summary>Three spikes, 1.2 wide, standing on their origin.</summary>
    public static Template Spikes { get; } = new(() => Thorns("Spikes", "objects/spikes", halfWidth: 0.52f));

    public static Template Saw { get; } = new(() => Hazard("Saw", TypeOfDeath.Buzzsaw, new CircleCollider { Radius = 0.65f },
        Props.Picture("Blade", "objects/saw", DrawOrder.Objects, Props.Spinning(0.8f))));

    /// <summary>A beam along x, centred on its origin. Scale it along x for another length.</summary>
    public static Template Beam { get; } = new(() =>
        Hazard("Beam", TypeOfDeath.Lazor, new BoxCollider { Size = new(BeamLength, 0.12f) },
        new SceneObject("Ray",
            new SpriteRenderer("objects/beam") { Size = new(BeamLength, 0.5f), SortingOrder = DrawOrder.Objects },
            Props.Looping(0.18f, Track.ScaleY(Curve.Through(1, 1.25f, 1)))),
        Props.End("Left", "objects/beam_emitter", -90).At(-BeamLength / 2, 0),
        Props.End("Right", "objects/beam_emitter", 90).At(BeamLength / 2, 0)));

    static SceneObject Thorns(string name, string art, float halfWidth) => Hazard(name, TypeOfDeath.Default,
        new PolygonCollider
        {
            Points = [new(-halfWidth, 0), new(halfWidth, 0), new(halfWidth - 0.13f, 0.38f), new(0.13f - halfWidth, 0.38f)],
        },
        Props.Picture("Picture", art, DrawOrder.Objects));

    static SceneObject Hazard(string name, TypeOfDeath death, params IScenePart[] parts) =>
        new SceneObject(name, [new Death { typeOfDeath = death }, .. parts]).OnLayer(PhysicsLayers.Lethal);
}

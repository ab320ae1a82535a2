namespace Glimhop.Scenes;

/// <summary>What falls, rolls and can be pushed once play begins. A level may name another surface's layer for one.</summary>
public static class LooseTemplates
{
    // Lighter than the character, which has only its own momentum to push with.
    const float Mass = 0.4f;

    public static Template Crate { get; } =
        new(() => Loose(nameof(Crate), "objects/block", new BoxCollider { Size = new(0.94f), Friction = 0.1f }));

    public static Template Boulder { get; } =
        new(() => Loose(nameof(Boulder), "objects/boulder", new CircleCollider { Radius = 0.48f }));

    static SceneObject Loose(string name, string art, Collider solid) =>
        Props.Picture(name, art, DrawOrder.Objects,
            new Body { IsKinematic = true, Mass = Mass }, solid, new RigidComponentStarter(),
            new AdjustCollisionLayer { layerName = nameof(PhysicsLayers.Normal) }).OnLayer(PhysicsLayers.Normal);
}

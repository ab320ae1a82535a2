/*
 * Builds both barrels from one recipe that varies only the name, the art and the barrel type. The
 * Barrel component connects the parts: it holds the fizz as its loaded system, and its constants
 * supply the triggers that Moves answers to. The animation goes from idle through a gulp to a loop
 * while loaded, and the shot plays a recoil that leads back to idle.
 */
namespace Glimhop.Scenes;

/// <summary>The two barrels. They fire along their up axis.</summary>
public static class BarrelTemplates
{
    /// <summary>
    /// Shared by the picture and the tracks in Moves, which find it by this name.
    /// </summary>
    const string Cask = "Cask";

    public static Template Waiting { get; } = Of("Barrel", "objects/barrel", Barrel.BarrelType.TRIGGER);
    public static Template Instant { get; } = Of("InstantBarrel", "objects/barrel_instant", Barrel.BarrelType.INSTANT);

    static Template Of(string name, string art, Barrel.BarrelType type) => new(() =>
    {
        // It does not play when enabled, since an empty barrel should not fizz; it is handed to
        // Barrel as loadedSystem.
        var fizz = new ParticleSystem("particles/spark")
        {
            PlayOnEnable = false,
            Loop = true,
            Rate = 22,
            Area = new(0.5f, 0),
            Spread = 20,
            Speed = (1.5f, 3),
            Lifetime = (0.2f, 0.4f),
            Size = (0.12f, 0.24f),
            Color = Props.Gold,
            SortingOrder = DrawOrder.OverCharacter - 1,
        };
        return new SceneObject(name, new SceneObject("Cannon",
            new CircleCollider { Radius = 0.6f },
            new Barrel { barrelType = type, loadedSystem = fizz },
            new LevelObject { bounds = new(Vector2.Zero, new Vector2(0.6f)) },
            new SerializedAttributeExplorer(),
            Moves(),
            Props.Picture(Cask, art, DrawOrder.OverCharacter),
            new SceneObject("Fizz", fizz).At(0, 0.7f)).OnLayer(PhysicsLayers.Barrel));
    });

    /// <summary>
    /// Only the picture is animated, so the collider on the parent keeps its size and place. Gulp
    /// ends at a width of 1.08, where Loaded begins and ends, so neither the change of state nor
    /// the loop shows a jump. Recoil ends at offset 0 and scale 1, the resting shape.
    /// </summary>
    static Animator Moves() => new()
    {
        Controller = new(
            new AnimatorState(Barrel.IdleState) { Trigger = Barrel.ResetTrigger },
            new AnimatorState("Gulp", 0.22f,
                Track.ScaleX(Curve.Through(1, 1.28f, 1.08f), Cask),
                Track.ScaleY(Curve.Through(1, 0.82f, 1), Cask))
            { Trigger = Barrel.LoadTrigger, Next = "Loaded" },
            new AnimatorState("Loaded", 0.4f, Track.ScaleX(Curve.Through(1.08f, 1.14f, 1.08f), Cask)) { Loops = true },
            new AnimatorState("Recoil", 0.3f,
                Track.MoveY(Curve.Through(0, -0.3f, -0.08f, 0), Cask),
                Track.ScaleX(Curve.Through(0.8f, 1.15f, 0.97f, 1), Cask),
                Track.ScaleY(Curve.Through(1.25f, 0.85f, 1.04f, 1), Cask))
            { Trigger = Barrel.ShootTrigger, Next = Barrel.IdleState }),
    };
}

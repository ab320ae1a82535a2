namespace Glimhop.Play;

/// <summary>The game's collision layers. When the character touches two surfaces at once, the lower number holds it.</summary>
public static class PhysicsLayers
{
    public const int Character = 8;
    public const int Barrel = 9;
    public const int Sticky = 10;
    public const int SlideWall = 13;
    public const int Bouncy = 16;
    public const int Normal = 17;
    public const int Lethal = 20;
    public const int LevelObjectSurface = 21;
    public const int AreaForceField = 22;

    // Each of these kinds has two more layers, "+1" and "+2", that act the same but give way to it.
    public static readonly LayerMask AnySticky = LayerMask.Of(Sticky, Sticky + 1, Sticky + 2);
    public static readonly LayerMask AnySlideWall = LayerMask.Of(SlideWall, SlideWall + 1, SlideWall + 2);
    public static readonly LayerMask AnyNormal = LayerMask.Of(Normal, Normal + 1, Normal + 2);

    /// <summary>The layers that say what kind of surface a stretch of a path is.</summary>
    public static readonly LayerMask SurfaceKinds =
        new LayerMask(AnySticky.Bits | AnySlideWall.Bits | AnyNormal.Bits).With(Bouncy).With(Lethal);

    /// <summary>What a tap may still push off from when the character is not quite touching it.</summary>
    public static readonly LayerMask Footholds = SurfaceKinds.Without(Lethal).With(LevelObjectSurface);

    /// <summary>Sets up the engine's physics for this game, with the names by which level files refer to the layers.</summary>
    public static void Define()
    {
        Physics.Gravity = new Vector2(0, Feel.Gravity);
        CollisionLayers.Define(Character, nameof(Character));
        CollisionLayers.Define(Barrel, nameof(Barrel));
        DefineRanked(Sticky, nameof(Sticky));
        DefineRanked(SlideWall, nameof(SlideWall));
        CollisionLayers.Define(Bouncy, nameof(Bouncy));
        DefineRanked(Normal, nameof(Normal));
        CollisionLayers.Define(Lethal, nameof(Lethal));
        CollisionLayers.Define(LevelObjectSurface, nameof(LevelObjectSurface));
        CollisionLayers.Define(AreaForceField, nameof(AreaForceField));

        // Triggers without a layer are there for the character: a saw or a boulder must not set them off.
        for (var layer = Barrel; layer <= AreaForceField; layer++)
            CollisionLayers.SetInteraction(CollisionLayers.Default, layer, false);
    }

    static void DefineRanked(int layer, string name)
    {
        CollisionLayers.Define(layer, name);
        CollisionLayers.Define(layer + 1, name + "+1");
        CollisionLayers.Define(layer + 2, name + "+2");
    }
}

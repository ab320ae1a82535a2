namespace Glimhop.Levels;

/// <summary>What lies over what in a level.</summary>
public static class DrawOrder
{
    public const int Background = -100;
    public const int GroundShadow = -25;
    public const int ForceField = -20;
    public const int Decoration = -15;

    /// <summary>Things that stand in the ground, which hides their feet.</summary>
    public const int Props = -10;

    public const int OneWayPlatform = -5;

    /// <summary>The earth of islands; its lip and the special surfaces take the next two orders.</summary>
    public const int Ground = 0;

    /// <summary>Likewise, over the islands, whose ends may be buried in them.</summary>
    public const int RoomWalls = 4;

    public const int Surfaces = 8;
    public const int Objects = 10;
    public const int Character = 20;
    public const int OverCharacter = 30;
    public const int Effects = 40;
    public const int Cover = 50;
}

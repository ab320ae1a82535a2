namespace Glimhop.Levels;

/// <summary>Sorting orders of the ground. Like pieces share one, so that each picture is drawn in a single batch.</summary>
public static class GroundOrder
{
    public const int ForceField = -20;
    public const int Decoration = -15;
    public const int OneWayPlatform = -5;

    /// <summary>The fill; its shading, the lip and the special surfaces follow on the next three orders.</summary>
    public const int Island = -2;

    /// <summary>Over the islands, whose ends may be buried in the walls.</summary>
    public const int Room = 2;
}

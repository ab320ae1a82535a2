/*
 * Ranks canvases by sorting order: a higher number lies over a lower, so the fader covers the
 * rest.
 */
namespace Glimhop.Scenes;

/// <summary>Which canvas lies over which.</summary>
public static class CanvasOrder
{
    public const int Screens = 0;
    public const int Shops = 50;
    public const int Loading = 100;
    public const int Samples = 500;
    public const int Notices = 800;
    public const int Console = 900;
    public const int Fader = 1000;
}

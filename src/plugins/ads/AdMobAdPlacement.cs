namespace Glimhop.Plugins;

/// <summary>The places for an AdMob banner that the game asks for.</summary>
public enum AdMobAdPlacement
{
    TopLeft = 0,
    TopCenter = 1,
    TopRight = 2,
    BottomLeft = 4,
    BottomCenter = 5,
    BottomRight = 6,
}

namespace Glimhop.Services;

/// <summary>Where on the screen a banner stands.</summary>
public enum BannerPlacement
{
    TopLeft,
    TopCenter,
    TopRight,
    Centered,
    BottomLeft,
    BottomCenter,
    BottomRight,
}

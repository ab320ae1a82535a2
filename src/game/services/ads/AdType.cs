namespace Glimhop.Services;

/// <summary>Whether an interstitial is a paid ad or one of the makers' own.</summary>
public enum AdType
{
    FullscreenAd,
    Promotion,
}

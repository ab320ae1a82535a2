namespace Glimhop.Services;

/// <summary>What an ad adapter can do.</summary>
public sealed class AdProviderImplementationFeatures
{
    public bool supportsFullscreenAds;
    public bool supportsMoreApps;
    public bool supportsBanners;
    public bool supportsOfferwall;
    public bool supportsRewardedVideos;
}

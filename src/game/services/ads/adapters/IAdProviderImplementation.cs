namespace Glimhop.Services;

/// <summary>Connects the ad provider to one ad network. A show that answers true was handled: nobody else is asked.</summary>
public interface IAdProviderImplementation
{
    void Init();

    void DeInit();

    bool ShowFullscreenAd(AdLocation location, AdType type);

    void CacheFullscreenAd(AdLocation location);

    bool HasCachedFullscreenAd(AdLocation location);

    void ShowMoreApps();

    void CacheMoreApps();

    bool HasCachedMoreApps();

    void CacheBanner(BannerPlacement placement);

    void ShowBanner();

    void HideBanner();

    void RefreshBanner();

    void ShowOfferwall();

    bool IsOfferwallAvailable();

    bool ShowRewardedVideo(AdLocation location);

    void CacheRewardedVideo(AdLocation location);

    bool HasCachedRewardedVideo(AdLocation location);

    AdProviderImplementationFeatures GetSupportedFeatures();
}

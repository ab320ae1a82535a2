/*
 * Gives each kind of Chartboost ad a call to cache it and a call to show it, both by location,
 * with events for how each went. Two kinds can also be asked whether one is cached.
 */
namespace Glimhop.Plugins;

/// <summary>The Chartboost plug-in as its adapter needs it. Events carry the location, then an error or a reason.</summary>
public interface IChartboostPlugin
{
    const string NoAdFound = "NO_AD_FOUND";
    const string Closed = "close";
    const string Dismissed = "dismiss";

    event Action<string>? didCacheInterstitialEvent;
    event Action<string, string>? didFailToCacheInterstitialEvent;
    event Action<string, string>? didFinishInterstitialEvent;
    event Action<string>? didCacheRewardedVideoEvent;
    event Action<string, string>? didFailToLoadRewardedVideoEvent;
    /// <summary>
    /// Carries a number but no location. LocalChartboost raises didFinishRewardedVideoEvent
    /// straight after it, and that one names the location.
    /// </summary>
    event Action<int>? didCompleteRewardedVideoEvent;
    event Action<string, string>? didFinishRewardedVideoEvent;
    event Action<string>? didCacheMoreAppsEvent;
    event Action<string, string>? didFailToCacheMoreAppsEvent;
    event Action<string, string>? didFinishMoreAppsEvent;

    void init(string? androidAppId, string? androidSignature, string? iosAppId, string? iosSignature, bool adsInFirstRun);

    void cacheInterstitial(string location);

    bool hasCachedInterstitial(string location);

    void showInterstitial(string location);

    void cacheRewardedVideo(string location);

    bool hasCachedRewardedVideo(string location);

    void showRewardedVideo(string location);

    void cacheMoreApps(string location);

    void showMoreApps(string location);
}

/*
 * Passes the base class's requests to Chartboost's plugin and turns its events into reports for
 * AdProvider. Whether an interstitial or video is ready is asked of the plugin, not tracked here.
 * The adapter remembers just the last interstitial and the last video it was asked to show, so
 * that a failed load is reported as a missing ad only when it concerns one of these. Init attaches
 * the handlers and DeInit takes the same ones off.
 */
namespace Glimhop.Services;

/// <summary>The adapter for Chartboost's interstitials, rewarded videos and more-apps page.</summary>
public partial class AdProviderImplementation_Chartboost(IChartboostPlugin plugin) : AdProviderImplementationBase
{
    private const string DefaultLocation = "Default";

    public string? appID;
    public string? appSignature;

    /// <summary>
    /// Null until the first show request, so a failed load at a named location before that is only
    /// logged.
    /// </summary>
    private string? lastRequestedInterstitialLocation;
    private string? lastRequestedRewardedVideoLocation;

    public override AdProviderImplementationFeatures GetSupportedFeatures() =>
        new() { supportsFullscreenAds = true, supportsMoreApps = true, supportsRewardedVideos = true };

    /// <summary>
    /// Handlers are attached before the plugin starts, so events raised during its start are not
    /// missed, and InitBase comes last because its loads go to the started plugin. Call DeInit
    /// before calling Init again, or each handler would be attached twice.
    /// </summary>
    public override void Init()
    {
        plugin.didCacheInterstitialEvent += _OnInterstitialCached;
        plugin.didFailToCacheInterstitialEvent += _OnFailedToCacheInterstitial;
        plugin.didFinishInterstitialEvent += _OnFinishInterstitialEvent;
        plugin.didCacheRewardedVideoEvent += _OnRewardedVideoCached;
        plugin.didFailToLoadRewardedVideoEvent += _OnFailedToLoadRewardedVideo;
        plugin.didCompleteRewardedVideoEvent += _OnRewardedVideoCompleted;
        plugin.didFinishRewardedVideoEvent += _OnRewardedVideoFinished;
        plugin.didCacheMoreAppsEvent += _OnMoreAppsCached;
        plugin.didFailToCacheMoreAppsEvent += _OnFailedToCacheMoreApps;
        plugin.didFinishMoreAppsEvent += _OnFinishMoreAppsEvent;
        Log.Message("Chartboost: Init Ad Provider Chartboost");
        plugin.init(appID, appSignature, appID, appSignature, adsInFirstRun: true);
        InitBase();
    }

    public override void DeInit()
    {
        plugin.didCacheInterstitialEvent -= _OnInterstitialCached;
        plugin.didFailToCacheInterstitialEvent -= _OnFailedToCacheInterstitial;
        plugin.didFinishInterstitialEvent -= _OnFinishInterstitialEvent;
        plugin.didCacheRewardedVideoEvent -= _OnRewardedVideoCached;
        plugin.didFailToLoadRewardedVideoEvent -= _OnFailedToLoadRewardedVideo;
        plugin.didCompleteRewardedVideoEvent -= _OnRewardedVideoCompleted;
        plugin.didFinishRewardedVideoEvent -= _OnRewardedVideoFinished;
        plugin.didCacheMoreAppsEvent -= _OnMoreAppsCached;
        plugin.didFailToCacheMoreAppsEvent -= _OnFailedToCacheMoreApps;
        plugin.didFinishMoreAppsEvent -= _OnFinishMoreAppsEvent;
    }

    protected override void _CacheFullscreenAd(string internalLocationID)
    {
        Log.Message($"Chartboost: CacheInterstitial: {internalLocationID}");
        plugin.cacheInterstitial(internalLocationID);
    }

    protected override void _ShowFullscreenAd(string internalLocationID)
    {
        Log.Message($"Chartboost: ShowInterstitial: {internalLocationID}");
        // Stored as the name really sent, with an empty id already replaced, because the failure
        // event is compared with it.
        lastRequestedInterstitialLocation = OrDefault(internalLocationID);
        plugin.showInterstitial(lastRequestedInterstitialLocation);
        // Asks for the next interstitial right away, as the bulk load of the base class does not
        // come back to an id.
        _CacheFullscreenAd(lastRequestedInterstitialLocation);
    }

    protected override bool _HasCachedFullscreenAd(string internalLocationID) =>
        plugin.hasCachedInterstitial(OrDefault(internalLocationID));

    protected override void _CacheRewardedVideo(string internalLocationID)
    {
        Log.Message($"Chartboost: cacheRewardedVideo: {internalLocationID}");
        plugin.cacheRewardedVideo(internalLocationID);
    }

    protected override void _ShowRewardedVideo(string internalLocationID)
    {
        Log.Message($"Chartboost:_ShowRewardedVideo: {internalLocationID}");
        // Set before the plugin call, so a failure event raised during it already finds its match.
        lastRequestedRewardedVideoLocation = internalLocationID;
        plugin.showRewardedVideo(internalLocationID);
    }

    protected override bool _HasCachedRewardedVideo(string internalLocationID) =>
        plugin.hasCachedRewardedVideo(internalLocationID);

    /// <summary>
    /// Used for interstitials that are shown or looked up: an empty id becomes Default, any other
    /// stays as it is. The rewarded calls pass the id unchanged.
    /// </summary>
    private static string OrDefault(string location) => location.Length > 0 ? location : DefaultLocation;

    /// <summary>
    /// Both spellings count as no ad found; other errors are only logged.
    /// </summary>
    private static bool MeansNoAd(string error) => error is IChartboostPlugin.NoAdFound or "CBLoadErrorNoAdFound";

    private static void _OnFinishInterstitialEvent(string location, string reason) =>
        Log.Message($"Chartboost:_OnFinishInterstitialEvent: {location} Reason: {reason}");

    private void _OnInterstitialCached(string location)
    {
        Log.Message($"Chartboost:_OnInterstitialCached: {location}");
        // The location is the network's name and is not mapped back to a placement, so listeners
        // get Unknown.
        _TriggerInterstitialAvailableEvent(AdLocation.Unknown);
    }

    private void _OnFailedToCacheInterstitial(string location, string error)
    {
        Log.Message($"Chartboost:_OnFailedToCacheInterstitial: {location} Error: {error}");
        // Covers the reload after a show too, as it uses the same name. A failure for another
        // location is only logged.
        if (location == lastRequestedInterstitialLocation && MeansNoAd(error))
            _TriggerLastFullScreenAdNotAvailableEvent(AdLocation.Unknown);
    }

    private void _OnRewardedVideoCached(string location)
    {
        Log.Message($"Chartboost:_OnRewardedVideoCached: {location}");
        _TriggerRewardedVideoAvailableEvent(AdLocation.Unknown);
    }

    private void _OnFailedToLoadRewardedVideo(string location, string error)
    {
        Log.Message($"Chartboost:_OnFailedToLoadRewardedVideo: {location} Error: {error}");
        // With tryToShowNonRewardedInstead false, the base class reports the missing video and
        // starts no interstitial.
        if (location == lastRequestedRewardedVideoLocation && MeansNoAd(error))
            _NotifyLastRewardedVideoNotAvailable(location, tryToShowNonRewardedInstead: false, AdLocation.Unknown);
    }

    private void _OnRewardedVideoCompleted(int credits)
    {
        Log.Message($"Chartboost:_OnRewardedVideoCompleted. Credits: {credits}");
        // The event gives a bare number, so the reward goes out under the fixed id in
        // PlayerReward.Credits.
        AdProvider.ReportReward(PlayerReward.Credits, credits);
        AdProvider.ReportRewardedVideoDisplay(this);
    }

    /// <summary>
    /// Brings no reward by itself: a video that ends without the completed event is reported as
    /// displayed but earns no credits.
    /// </summary>
    private void _OnRewardedVideoFinished(string location, string reason)
    {
        Log.Message($"Chartboost:_OnRewardedVideoFinished. Reason: {reason}");
        AdProvider.ReportRewardedVideoDisplay(this);
    }
}

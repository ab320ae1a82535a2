/*
 * Connects AdMob's plugin to the base class and shows what has been loaded. Init hooks up the
 * events and clears the request state; loads then go out through the request queue and arrive in
 * _receivedAds, keyed by the network's id. Show takes an ad out of that table and displays it, or
 * queues a request that displays it on arrival, and asks for a replacement shortly after a
 * display. DeInit unhooks the events and lets Init run again.
 */
namespace Glimhop.Services;

/// <summary>The adapter for AdMob's interstitials, rewarded videos and banner.</summary>
public partial class AdProviderImplementation_AdMob(IAdMobPlugin plugin) : AdProviderImplementationBase
{
    private const float ReloadDelay = 0.5f;

    /// <summary>
    /// Loaded ads not yet shown. An id holds one ad at a time, and the entry's isRewardedVideo
    /// tells the two kinds apart.
    /// </summary>
    private readonly Dictionary<string, AdInfo> _receivedAds = [];
    private bool _isInitialized;

    public override AdProviderImplementationFeatures GetSupportedFeatures() =>
        new() { supportsFullscreenAds = true, supportsBanners = true, supportsRewardedVideos = true };

    public override void Init()
    {
        Log.Message("AdMob: Init Ad Provider AdMob");
        // A second Init would add each handler again, and each answer would then be handled twice.
        if (_isInitialized)
            return;

        plugin.interstitialReceivedAdEvent += _InterstitialReceived;
        plugin.interstitialFailedToReceiveAdEvent += _FailedToLoadInterstitial;
        plugin.interstitialPresentingScreenEvent += _OnInterstitialShown;
        plugin.interstitialDismissingScreenEvent += _OnDismissInterstitialEvent;
        plugin.rewardBasedAdReceivedEvent += _RewardedVideoReceived;
        plugin.rewardBasedAdFailedEvent += _FailedToReceiveRewardedVideo;
        plugin.rewardBasedAdRewardedUserEvent += _OnRewardUser;
        plugin.receivedAdEvent += _OnReceivedAdEvent;
        plugin.failedToReceiveAdEvent += _OnFailedToReceivedAdEvent;
        _isInitialized = true;
        _requestedAds.Clear();
        _receivedAds.Clear();
        (_currentAdRequest, _tryCacheRewardedVideoAgainOnFailureCount) = (null, tryCacheRewardedVideoAgainCount);
        // Comes last because it may already send requests, which need the handlers in place and
        // would be lost if the queue were cleared afterwards.
        InitBase();
    }

    public override void DeInit()
    {
        plugin.interstitialReceivedAdEvent -= _InterstitialReceived;
        plugin.interstitialFailedToReceiveAdEvent -= _FailedToLoadInterstitial;
        plugin.interstitialPresentingScreenEvent -= _OnInterstitialShown;
        plugin.interstitialDismissingScreenEvent -= _OnDismissInterstitialEvent;
        plugin.rewardBasedAdReceivedEvent -= _RewardedVideoReceived;
        plugin.rewardBasedAdFailedEvent -= _FailedToReceiveRewardedVideo;
        plugin.rewardBasedAdRewardedUserEvent -= _OnRewardUser;
        plugin.receivedAdEvent -= _OnReceivedAdEvent;
        plugin.failedToReceiveAdEvent -= _OnFailedToReceivedAdEvent;
        _isInitialized = false;
    }

    protected override void _CacheFullscreenAd(string internalLocationID) => RequestIfIdle(new(internalLocationID, false));

    protected override void _CacheRewardedVideo(string internalLocationID) => RequestIfIdle(new(internalLocationID, true));

    protected override void _ShowFullscreenAd(string internalLocationID) => Show(internalLocationID, isRewardedVideo: false);

    protected override void _ShowRewardedVideo(string internalLocationID) => Show(internalLocationID, isRewardedVideo: true);

    protected override bool _HasCachedFullscreenAd(string internalLocationID) =>
        _receivedAds.GetValueOrDefault(internalLocationID) is { isRewardedVideo: false };

    protected override bool _HasCachedRewardedVideo(string internalLocationID) =>
        _receivedAds.GetValueOrDefault(internalLocationID) is { isRewardedVideo: true };

    private static void _OnInterstitialShown() => Log.Message("AdMob: _OnInterstitialShown: ");

    private static void _OnDismissInterstitialEvent() => Log.Message("AdMob:_OnDismissInterstitialEvent: ");

    private static void _OnRewardUser(string currencyType, float amount)
    {
        Log.Message($"AdMob:_OnRewardUser: {currencyType}: {amount}");
        // Math.Round takes a half to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4.
        AdProvider.ReportReward(currencyType, (int)Math.Round(amount));
    }

    private void Show(string id, bool isRewardedVideo)
    {
        // Removing the entry both tests for the ad and uses it up, so one load is not displayed
        // twice.
        bool isLoaded = _receivedAds.Remove(id);
        string request = isRewardedVideo ? "_ShowRewardedVideo" : "_ShowInterstitial";
        Log.Message($"AdMob: {request} _wasInterstitialReceived={isLoaded}");
        if (!isLoaded)
        {
            // OnLoaded sees the flag and calls Show again, this time with the ad in the table.
            Request(new AdInfo(id, isRewardedVideo) { showAsSoonAsReceived = true });
            return;
        }

        if (isRewardedVideo)
        {
            Log.Message("AdMob: showRewardBasedAd");
            plugin.showRewardBasedAd();
            AdProvider.ReportRewardedVideoDisplay(this);
        }
        else
        {
            Log.Message("AdMob: displayInterstitial");
            plugin.displayInterstitial();
        }

        // The reload uses Request, so it waits in line if another load is under way instead of
        // being dropped.
        After(Wait.RealSeconds(ReloadDelay), () => Request(new AdInfo(id, isRewardedVideo)));
    }

    /// <summary>
    /// Returns at once; the routine yields the wait a single time and then runs the action.
    /// </summary>
    private void After(EngineWait wait, Action action)
    {
        StartEngineRoutine(Steps());

        IEnumerator Steps()
        {
            yield return wait;
            action();
        }
    }

    /// <summary>A request for an ad, and later the loaded ad.</summary>
    private sealed record AdInfo(string internalLocationID, bool isRewardedVideo)
    {
        /// <summary>
        /// Requests carry only the network's id, so the events raised for them name Unknown as the
        /// placement.
        /// </summary>
        public readonly AdLocation adLocation = AdLocation.Unknown;
        public bool showAsSoonAsReceived;
    }
}

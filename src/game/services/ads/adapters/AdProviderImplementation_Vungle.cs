/*
 * Keeps a few flags that mirror whether the plug-in has a video to play, and plays it on request.
 * The base class calls the cache, show and has-cached overrides; rewarded and plain videos share
 * one ready flag. A show with nothing ready is remembered and carried out when the plug-in reports
 * a playable ad. The finished event then decides whether the player earns credits. Init must run
 * before the plug-in's events can arrive, and DeInit detaches them again.
 */
namespace Glimhop.Services;

/// <summary>The adapter for Vungle's videos, rewarded or not. The network loads by itself; this only keeps track.</summary>
public class AdProviderImplementation_Vungle(IVunglePlugin plugin) : AdProviderImplementationBase, IAppPause
{
    public string? appID_Android;
    public string? appID_iOS;
    public string? appID_Win;
    public bool logEvents = true;
    public int creditsForRewaredVideo = 1;

    private bool _isInitialized;
    private bool _wasInterstitialRequested;
    private bool _wasInterstitialReceived;
    /// <summary>
    /// Set by a show that found nothing ready; _OnAdPlayable reads it, and playing an ad clears it.
    /// </summary>
    private bool _showInterstitialAsSoonAsReceived;
    /// <summary>
    /// Kind of the latest request: it picks which failure is reported and whether a completed view
    /// earns credits. Caching a rewarded video sets it, and a show overwrites it.
    /// </summary>
    private bool _rewardedAdRequested;

    public override AdProviderImplementationFeatures GetSupportedFeatures() =>
        new() { supportsFullscreenAds = true, supportsRewardedVideos = true };

    public override void Init()
    {
        Log.Message("Vungle: Init Ad Provider Vungle");
        // A second pass would subscribe the handlers twice, and one finished video would then pay
        // out twice.
        if (_isInitialized)
            return;

        // Subscribed before init, so that an event raised while the plug-in starts is not lost.
        plugin.adPlayableEvent += _OnAdPlayable;
        plugin.onAdFinishedEvent += _OnAdFinishedEvent;
        plugin.onLogEvent += _OnLogEvent;
        plugin.init(appID_Android, appID_iOS, appID_Win);
        _isInitialized = true;
        InitBase();
    }

    public override void DeInit()
    {
        plugin.adPlayableEvent -= _OnAdPlayable;
        plugin.onAdFinishedEvent -= _OnAdFinishedEvent;
        plugin.onLogEvent -= _OnLogEvent;
        _isInitialized = false;
    }

    public void OnAppPause(bool paused)
    {
        if (!_isInitialized)
            return;

        if (paused)
            plugin.onPause();
        else
            plugin.onResume();
    }

    protected override void _CacheFullscreenAd(string internalLocationID) => _CacheInterstitial(internalLocationID);

    protected override void _CacheRewardedVideo(string internalLocationID)
    {
        _CacheInterstitial(internalLocationID);
        _rewardedAdRequested = true;
    }

    protected override void _ShowFullscreenAd(string internalLocationID) => _ShowInterstitial(internalLocationID, false);

    protected override void _ShowRewardedVideo(string internalLocationID) => _ShowInterstitial(internalLocationID, true);

    protected override bool _HasCachedFullscreenAd(string internalLocationID) => _wasInterstitialReceived;

    protected override bool _HasCachedRewardedVideo(string internalLocationID) => _wasInterstitialReceived;

    /// <summary>
    /// Only marks a request as open and calls nothing in the plug-in. An empty location or a
    /// request already open leaves the flags alone; _OnAdPlayable closes the request, whatever the
    /// result.
    /// </summary>
    private void _CacheInterstitial(string location)
    {
        if (location.Length > 0 && !_wasInterstitialRequested)
            (_wasInterstitialRequested, _wasInterstitialReceived) = (true, false);
    }

    private void _ShowInterstitial(string location, bool incentivized)
    {
        _rewardedAdRequested = incentivized;
        if (_wasInterstitialReceived)
        {
            _displayInterstitial(location, incentivized);
            return;
        }

        _showInterstitialAsSoonAsReceived = true;
        _CacheInterstitial(location);
    }

    private void _displayInterstitial(string location, bool incentivized)
    {
        var options = new Dictionary<string, object> { [IVunglePlugin.IncentivizedOption] = incentivized };
        // An empty location leaves the placement option out altogether.
        if (location.Length > 0)
            options[IVunglePlugin.PlacementOption] = location;
        plugin.playAdWithOptions(options);
        // The video is used up by playing, so the next show has to wait for a new playable event.
        _wasInterstitialReceived = _showInterstitialAsSoonAsReceived = false;
        if (incentivized)
            AdProvider.ReportRewardedVideoDisplay(this);
    }

    private void _OnAdPlayable(bool isAvailable)
    {
        // The flags are set before the reports go out, so a listener that asks at once whether an
        // ad is cached gets the new state.
        Log.Message(isAvailable ? "Vungle: adPlayableEvent True" : "Vungle:_FailedToLoadAd");
        (_wasInterstitialRequested, _wasInterstitialReceived) = (false, isAvailable);
        if (isAvailable)
        {
            _TriggerInterstitialAvailableEvent(AdLocation.Unknown);
            _TriggerRewardedVideoAvailableEvent(AdLocation.Unknown);
            if (_showInterstitialAsSoonAsReceived)
                _displayInterstitial("", incentivized: false);
        }
        else if (_rewardedAdRequested)
            _NotifyLastRewardedVideoNotAvailable(null, tryToShowNonRewardedInstead: false, AdLocation.Unknown);
        else
            _TriggerLastFullScreenAdNotAvailableEvent(AdLocation.Unknown);
    }

    private void _OnAdFinishedEvent(IVunglePlugin.AdEnding ending)
    {
        Log.Message($"Vungle:_OnAdFinishedEvent isCompleted={ending.IsCompletedView} "
            + $"wasClicked={ending.WasCallToActionClicked} rewardedRequested={_rewardedAdRequested}");
        // Both are needed: a video broken off pays nothing, nor does a plain one watched to its
        // end. With the default of 1, a full rewarded view reports 1 credit.
        if (ending.IsCompletedView && _rewardedAdRequested)
            AdProvider.ReportReward(PlayerReward.Credits, creditsForRewaredVideo);
    }

    private void _OnLogEvent(string text)
    {
        if (logEvents)
            Log.Message($"Vungle Event: {text}");
    }
}

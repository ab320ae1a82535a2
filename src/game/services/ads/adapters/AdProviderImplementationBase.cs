/*
 * Shows interstitials and rewarded videos through an adapter's hooks and passes the adapter's
 * results on to AdProvider. A show request is first put to WillShowFullScreenAdNow, then the
 * placement's time stamps are set, and only then is the hook called with the network id.
 * _LastRewardedVideoLocation links a video request to a later failure report, so that an
 * interstitial can take the video's place.
 */
namespace Glimhop.Services;

/// <summary>
/// The base of every ad adapter. It turns requests for a placement into calls keyed by the network's own name for that
/// placement; an adapter overrides what its network offers.
/// </summary>
public abstract partial class AdProviderImplementationBase : Component, IAdProviderImplementation
{
    /// <summary>The network is started for another one to draw on, and is never asked itself.</summary>
    public bool onlyInitializeForMediation;

    /// <summary>
    /// The placement of the last rewarded video asked for. It is null before the first one, after
    /// an interstitial request, and once the fallback has used it.
    /// </summary>
    private AdLocation? _LastRewardedVideoLocation;

    public abstract void Init();

    public abstract void DeInit();

    public abstract AdProviderImplementationFeatures GetSupportedFeatures();

    public bool ShowFullscreenAd(AdLocation location, AdType type)
    {
        if (!WillShowFullScreenAdNow(location, type, rewardedVideo: false))
            return false;

        // Served cannot be null here, because WillShowFullScreenAdNow returns true only when it
        // finds settings.
        StampAndShowInterstitial(Served(location)!);
        return true;
    }

    /// <summary>
    /// Two waits apply. If too little time has passed since the last ad at this placement, the
    /// answer is false. If only the wait between videos is unmet, an interstitial may be shown in
    /// the video's place.
    /// </summary>
    public bool ShowRewardedVideo(AdLocation location)
    {
        if (!WillShowFullScreenAdNow(location, AdType.FullscreenAd, rewardedVideo: true))
            return false;

        LocationSettings settings = Served(location)!;
        if (HavePassed(settings.minimumMinutesBetweenRewardedVideos, settings.lastTimeRewardedVideoDisplayed))
        {
            _LastRewardedVideoLocation = location;
            // A video counts for both waits, so it also holds back interstitials at this
            // placement. The stamps mark the request, whether or not the network then has a video
            // to show.
            settings.lastTimeAdDisplayed = settings.lastTimeRewardedVideoDisplayed = Time.Real;
            _ShowRewardedVideo(settings.internalLocationID);
            return true;
        }

        Log.Message("AdProvider: Skip Rewarded Video because of time limit");
        if (settings.showFullscreenAdIfRewardedVideoMinimumMinutesNotMet)
            StampAndShowInterstitial(settings);
        return true;
    }

    public virtual void ShowMoreApps() { }

    public virtual void CacheMoreApps() { }

    public virtual bool HasCachedMoreApps() => false;

    public virtual void CacheBanner(BannerPlacement placement) { }

    public virtual void ShowBanner() { }

    public virtual void HideBanner() { }

    public virtual void RefreshBanner() { }

    public virtual void ShowOfferwall() { }

    public virtual void FirePendingOfferwallEvents() { }

    public virtual bool IsOfferwallAvailable() => false;

    protected abstract void _CacheFullscreenAd(string internalLocationID);

    protected abstract void _ShowFullscreenAd(string internalLocationID);

    protected abstract bool _HasCachedFullscreenAd(string internalLocationID);

    protected virtual void _CacheRewardedVideo(string internalLocationID) { }

    protected virtual void _ShowRewardedVideo(string internalLocationID) { }

    protected virtual bool _HasCachedRewardedVideo(string internalLocationID) => false;

    protected void _TriggerInterstitialAvailableEvent(AdLocation location) =>
        AdProvider.ReportInterstitialAvailable(this, location);

    protected void _TriggerLastFullScreenAdNotAvailableEvent(AdLocation location) =>
        AdProvider.ReportInterstitialNotAvailable(this, location);

    protected void _TriggerRewardedVideoAvailableEvent(AdLocation location) =>
        AdProvider.ReportRewardedVideoAvailable(this, location);

    protected void _TriggerRewardedVideoNotAvailableEvent(AdLocation location) =>
        AdProvider.ReportRewardedVideoNotAvailable(this, location);

    /// <summary>
    /// For an adapter whose last rewarded video could not be had. The missing video is reported
    /// under Unknown; location is used only for the report that no interstitial is allowed either.
    /// </summary>
    protected void _NotifyLastRewardedVideoNotAvailable(
        string? internalLocationID, bool tryToShowNonRewardedInstead, AdLocation location)
    {
        _TriggerRewardedVideoNotAvailableEvent(AdLocation.Unknown);
        if (!tryToShowNonRewardedInstead || GetLocationSettings(_LastRewardedVideoLocation ?? AdLocation.Unknown) is not { } last)
            return;

        // Cleared before the fallback, so one failed video leads to at most one interstitial.
        _LastRewardedVideoLocation = null;
        if (!last.supportFullscreen)
        {
            _TriggerLastFullScreenAdNotAvailableEvent(location);
            return;
        }

        Log.Message("AdProvider: Rewarded Video not available - trying interstitial instead");
        // Goes straight to the hook: the waits are not checked again and no new stamp is set, as
        // the video request already set one.
        _ShowFullscreenAd(last.internalLocationID);
    }

    private void StampAndShowInterstitial(LocationSettings settings)
    {
        (settings.lastTimeAdDisplayed, _LastRewardedVideoLocation) = (Time.Real, null);
        _ShowFullscreenAd(settings.internalLocationID);
    }
}

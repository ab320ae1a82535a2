/*
 * Picks the adapters registered for a location and asks them for an ad, either all at once or one
 * after another. In the second mode the candidates are kept in a queue whose front is the adapter
 * asked last. A not-available report from that adapter drops it and moves on to the next, at the
 * location remembered from the request. The queue is shared by plain and rewarded requests, so a
 * new request of either kind replaces the chain of the one before.
 */
namespace Glimhop.Services;

// Interstitials, rewarded videos and promotions: who is asked, and who is next when that one has nothing.
public abstract partial class AdProvider
{
    public enum AdTriggerMode
    {
        /// <summary>
        /// Leaves the queue empty, so each adapter's failure goes straight to the game's event.
        /// </summary>
        TriggerAllImplementations,
        TryNextIfPreviousFailed,
    }

    public AdTriggerMode triggerMode = AdTriggerMode.TryNextIfPreviousFailed;

    /// <summary>The adapter asked last, and behind it those still to be tried.</summary>
    private Queue<AdProviderImplementationBase> currentFullscreenAdTries = [];
    /// <summary>
    /// Remembered separately for each kind, since adapters often report a failure with Unknown as
    /// its location.
    /// </summary>
    private AdLocation _currentFullscreenAdLocation_nonRewarded = AdLocation.Unknown;
    private AdLocation _currentFullscreenAdLocation_rewarded = AdLocation.Unknown;

    public static void ShowFullscreenAd(AdLocation location) => DoesInstanceExist?._ShowFullscreenAd(location, false);

    public static void ShowRewardedVideo(AdLocation location) => DoesInstanceExist?._ShowRewardedVideo(location);

    public static void ShowPromotion(AdLocation location) => DoesInstanceExist?._ShowPromotion(location);

    public static void CacheFullscreenAd(AdLocation location) => Instance?._CacheFullscreenAd(location);

    public static bool HasCachedFullscreenAd(AdLocation location) => Instance?._HasCachedFullscreenAd(location) ?? false;

    private static bool Ask(AdProviderImplementationBase adapter, AdLocation location, bool rewarded) =>
        rewarded ? adapter.ShowRewardedVideo(location) : adapter.ShowFullscreenAd(location, AdType.FullscreenAd);

    private void _ShowRewardedVideo(AdLocation location) => _ShowFullscreenAd(location, onlyRewardedVideos: true);

    /// <summary>
    /// Common path for both kinds. A request made while ads are disabled or limited to promotions
    /// ends here without a log line or an event.
    /// </summary>
    private void _ShowFullscreenAd(AdLocation location, bool onlyRewardedVideos)
    {
        if (disabled || onlyPromotionsAllowed)
            return;

        Log.Message(onlyRewardedVideos ? "AdProvider: show rewarded video request" : "AdProvider: show fullscreen ad request");
        if (SkipsFirstGameStart(location))
            return;

        List<AdProviderImplementationBase> adapters = ActiveAdapters(location, onlyRewardedVideos);
        if (adapters.Count == 0)
        {
            Log.Message("AdProvider: No implementation found that can (currently) provide ads at "
                + $"location={location} rewardedVideos={onlyRewardedVideos}");
            return;
        }

        // Drops what is left of an earlier request; a late failure from it must not advance the
        // new one.
        currentFullscreenAdTries.Clear();
        RequestedLocation(onlyRewardedVideos) = location;
        if (triggerMode == AdTriggerMode.TriggerAllImplementations)
        {
            adapters.ForEach(adapter => Ask(adapter, location, onlyRewardedVideos));
            return;
        }

        // The chain comes after the call, so a failure reported from inside the call does not fall through.
        Ask(adapters[0], location, onlyRewardedVideos);
        currentFullscreenAdTries = new(adapters);
    }

    /// <summary>
    /// The game hears of a failure only when no chain was there to take it.
    /// </summary>
    private void _OnFullscreenAdNotAvailable(IAdProviderImplementation provider, AdLocation location)
    {
        if (!FallThrough(provider, location, rewarded: false))
            OnFullscreenAdNotAvailable?.Invoke(provider);
    }

    private void _OnRewardedVideoNotAvailable(IAdProviderImplementation provider, AdLocation location)
    {
        if (!FallThrough(provider, location, rewarded: true))
            OnRewardedVideoNotAvailable?.Invoke(provider);
    }

    /// <summary>False when there is no chain to take the report.</summary>
    private bool FallThrough(IAdProviderImplementation failed, AdLocation location, bool rewarded)
    {
        if (!currentFullscreenAdTries.TryPeek(out AdProviderImplementationBase? asked))
            return false;

        string report = rewarded ? "_OnRewardedVideoNotAvailable" : "FullScreenAdNotAvailable";
        Log.Message($"AdProvider: {report} {failed.GetType().Name}");
        // Only the adapter at the front can advance the chain. A failure from another, such as one
        // that was merely loading ahead, is taken without effect.
        if (failed != asked)
            return true;

        // With A, B and C queued and A failing, A is removed and B asked. If B answers false, it
        // goes too and C is asked; if C answers true, the loop stops with C in front, ready for
        // its own report. When nobody is left, the queue ends up empty.
        while (currentFullscreenAdTries.TryDequeue(out _) && currentFullscreenAdTries.TryPeek(out asked))
        {
            Log.Message($"AdProvider: Try next provider {asked.GetType().Name}");
            if (Ask(asked, location == AdLocation.Unknown ? RequestedLocation(rewarded) : location, rewarded))
                break;
        }

        return true;
    }

    /// <summary>
    /// Asks all promotion adapters at once, outside the chain. It still works when only promotions
    /// are allowed; a disabled provider has an empty list here.
    /// </summary>
    private void _ShowPromotion(AdLocation location)
    {
        if (!SkipsFirstGameStart(location))
            _GetImplementations(ImplementationClass.Promotion).ForEach(each => each.ShowFullscreenAd(location, AdType.Promotion));
    }

    private void _CacheFullscreenAd(AdLocation location) =>
        ActiveAdapters(location, rewarded: false).ForEach(adapter => adapter.CacheAllFullscreenAds(onlyPromotionsAllowed));

    /// <summary>
    /// Every active adapter must have an ad. TrueForAll is true for an empty list, which is what a
    /// disabled provider gets, so that case is ruled out first.
    /// </summary>
    private bool _HasCachedFullscreenAd(AdLocation location) => !disabled
        && ActiveAdapters(location, rewarded: false).TrueForAll(adapter => adapter.HasCachedFullscreenAd(location))
        && _initializeCalled;

    /// <summary>
    /// The cast relies on the placement classes having the same numbers as the locations. Adapters
    /// that are present only for mediation are left out, and the order of registration is kept as
    /// the order of asking.
    /// </summary>
    private List<AdProviderImplementationBase> ActiveAdapters(AdLocation location, bool rewarded) =>
        _GetImplementations((ImplementationClass)location).FindAll(adapter =>
            !adapter.onlyInitializeForMediation && adapter.WillShowFullScreenAdNow(location, AdType.FullscreenAd, rewarded));

    /// <summary>
    /// Returns a reference, so that a request can write the field and the fall-through read it by
    /// the same call.
    /// </summary>
    private ref AdLocation RequestedLocation(bool rewarded) =>
        ref rewarded ? ref _currentFullscreenAdLocation_rewarded : ref _currentFullscreenAdLocation_nonRewarded;

    private bool SkipsFirstGameStart(AdLocation location)
    {
        bool skips = isFirstAppLaunch && location == AdLocation.GameStart && atFirstAppLaunchNoAdsAtGameStart;
        if (skips)
            Log.Message("AdProvider: Skipping first GameStart ad");
        return skips;
    }
}

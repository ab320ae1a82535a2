/*
 * Keeps two sets of locations, one for cached interstitials and one for cached videos, and answers
 * through events in later frames. Caching adds a location to its set, and showing takes it out at
 * once, before the sample appears. Whether a request succeeds is settled when it is made, so init
 * must come first or the requests report no ad. A finished video asks for its own successor.
 */
using static Glimhop.Plugins.IChartboostPlugin;

namespace Glimhop.Plugins;

/// <summary>The stand-in for Chartboost. As the network does, it loads the next rewarded video without being asked.</summary>
public sealed class LocalChartboost(ISampleScreens? screens = null) : AdStandIn(screens, "Chartboost"), IChartboostPlugin
{
    private readonly HashSet<string> interstitials = [];
    private readonly HashSet<string> videos = [];
    private bool isStarted;

    public event Action<string>? didCacheInterstitialEvent;
    public event Action<string, string>? didFailToCacheInterstitialEvent;
    public event Action<string, string>? didFinishInterstitialEvent;
    public event Action<string>? didCacheRewardedVideoEvent;
    public event Action<string, string>? didFailToLoadRewardedVideoEvent;
    public event Action<int>? didCompleteRewardedVideoEvent;
    public event Action<string, string>? didFinishRewardedVideoEvent;
    public event Action<string>? didCacheMoreAppsEvent;
    public event Action<string, string>? didFailToCacheMoreAppsEvent;
    public event Action<string, string>? didFinishMoreAppsEvent;

    private bool Serves => isStarted && HasFill;

    public void init(
        string? androidAppId, string? androidSignature, string? iosAppId, string? iosSignature, bool adsInFirstRun) =>
        isStarted = true;

    /// <summary>
    /// Serves is read now, but the set and the event are touched only on delivery, so
    /// hasCachedInterstitial stays as it was until then.
    /// </summary>
    public void cacheInterstitial(string location) => Answer(Serves,
        () => Keep(interstitials, location, didCacheInterstitialEvent),
        () => didFailToCacheInterstitialEvent?.Invoke(location, NoAdFound));

    public bool hasCachedInterstitial(string location) => interstitials.Contains(location);

    public void showInterstitial(string location)
    {
        // Remove must come first, since it uses up the cached ad. With none cached an ad is still
        // shown while the network serves; otherwise the request below can only end in
        // didFailToCacheInterstitialEvent.
        if (interstitials.Remove(location) || Serves)
            ShowSample(location, isRewardedVideo: false, _ => didFinishInterstitialEvent?.Invoke(location, Closed));
        else
            cacheInterstitial(location);
    }

    public void cacheRewardedVideo(string location) => Answer(Serves,
        () => Keep(videos, location, didCacheRewardedVideoEvent),
        () => didFailToLoadRewardedVideoEvent?.Invoke(location, NoAdFound));

    public bool hasCachedRewardedVideo(string location) => videos.Contains(location);

    public void showRewardedVideo(string location)
    {
        // Stricter than interstitials: without a cached video nothing is shown, even while the
        // network serves. A show in frame 10 opens the sample in frame 11 at the earliest, and its
        // end is reported in a later frame again.
        if (videos.Remove(location))
            ShowSample(location, isRewardedVideo: true, completed => EndVideo(location, completed));
        else
            Answer(() => didFailToLoadRewardedVideoEvent?.Invoke(location, NoAdFound));
    }

    public void cacheMoreApps(string location) => Answer(Serves,
        () => didCacheMoreAppsEvent?.Invoke(location),
        () => didFailToCacheMoreAppsEvent?.Invoke(location, NoAdFound));

    public void showMoreApps(string location)
    {
        // Queued before the sample, so in the usual order the cache event precedes the screen.
        // When nothing is served, its failure answer is the only one.
        cacheMoreApps(location);
        if (Serves)
            ShowSample(location, isRewardedVideo: false, _ => didFinishMoreAppsEvent?.Invoke(location, Closed));
    }

    private static void Keep(HashSet<string> cache, string location, Action<string>? announce)
    {
        // Added before the event, so that a listener which checks or shows the ad at once finds
        // it. Caching a location twice announces it twice but keeps one ad.
        cache.Add(location);
        announce?.Invoke(location);
    }

    private void EndVideo(string location, bool completed)
    {
        // The reward comes before the finish event, so a listener knows by then whether the video
        // counted.
        if (completed)
            didCompleteRewardedVideoEvent?.Invoke(1);
        didFinishRewardedVideoEvent?.Invoke(location, completed ? Closed : Dismissed);
        cacheRewardedVideo(location);
    }
}

/*
 * Decides which ads are loaded before they are shown, and answers whether one is ready. A request
 * names a placement, is dropped if Served finds no network id for it, and reaches the adapter's
 * hooks as that id. InitBase starts the bulk load when the public flags ask for it. The two sets
 * keep a later bulk run from loading an id again, while the single Cache methods neither read nor
 * fill them.
 */
namespace Glimhop.Services;

// Loading ads ahead of their time.
public abstract partial class AdProviderImplementationBase
{
    public bool cacheMoreAppsOnInit;
    public bool cacheAllLocationsOnInit;
    public bool cacheBannerOnInit;

    // These only grow: after the first load, the next ad is the adapter's own business.
    private readonly HashSet<string> locationsCached = [];
    private readonly HashSet<string> rewardedVideoslocationsCached = [];

    public void CacheFullscreenAd(AdLocation location)
    {
        if (!onlyInitializeForMediation && Served(location) is { } settings)
            _CacheFullscreenAd(settings.internalLocationID);
    }

    public virtual void CacheRewardedVideo(AdLocation location)
    {
        if (!onlyInitializeForMediation && Served(location) is { } settings)
            _CacheRewardedVideo(settings.internalLocationID);
    }

    public bool HasCachedFullscreenAd(AdLocation location) =>
        Served(location) is { } settings && _HasCachedFullscreenAd(settings.internalLocationID);

    public virtual bool HasCachedRewardedVideo(AdLocation location) =>
        Served(location) is { } settings && _HasCachedRewardedVideo(settings.internalLocationID);

    public void CacheAllFullscreenAds(bool cachePromosOnly)
    {
        if (onlyInitializeForMediation)
            return;

        // Unknown is -1 and so lies outside the loop. A new placement has to fall between Default
        // and Custom2 to be loaded here.
        for (var location = AdLocation.Default; location <= AdLocation.Custom2; location++)
        {
            if (Served(location) is not { cache: true } settings)
                continue;

            _CacheRewardedVideos(settings);
            _CacheFullScreenAd(settings, cachePromosOnly);
        }
    }

    /// <summary>An adapter calls this at the end of its <see cref="Init"/>.</summary>
    protected void InitBase()
    {
        // CacheAllFullscreenAds checks onlyInitializeForMediation itself; CacheMoreApps does not,
        // so the check stands here.
        if (cacheMoreAppsOnInit && !onlyInitializeForMediation)
            CacheMoreApps();
        if (cacheAllLocationsOnInit)
            CacheAllFullscreenAds(cachePromosOnly: false);
    }

    private void _CacheRewardedVideos(LocationSettings settings)
    {
        if (settings.supportRewardedVideos && rewardedVideoslocationsCached.Add(settings.internalLocationID))
            _CacheRewardedVideo(settings.internalLocationID);
    }

    private void _CacheFullScreenAd(LocationSettings settings, bool cachePromosOnly)
    {
        // With cachePromosOnly set, a placement that has supportFullscreen but not
        // supportPromotion is passed over. Both kinds share one load per id.
        bool isWanted = settings.supportPromotion || (settings.supportFullscreen && !cachePromosOnly);
        if (isWanted && locationsCached.Add(settings.internalLocationID))
            _CacheFullscreenAd(settings.internalLocationID);
    }
}

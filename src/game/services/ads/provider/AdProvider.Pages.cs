/*
 * Forwards requests for the smaller ad pages. More-apps calls go to each adapter registered for
 * that class, while showing a banner or offerwall goes to the one adapter that AddImplementation
 * remembered. With no such adapter, the banner and offerwall calls do nothing.
 */
namespace Glimhop.Services;

// The more-apps page, the banner and the offerwall.
public abstract partial class AdProvider
{
    private List<AdProviderImplementationBase> MoreAppsAdapters => _GetImplementations(ImplementationClass.MoreApps);

    public static void ShowMoreApps() => Instance?.MoreAppsAdapters.ForEach(adapter => adapter.ShowMoreApps());

    public static void CacheMoreApps() => Instance?.MoreAppsAdapters.ForEach(adapter => adapter.CacheMoreApps());

    public static bool HasCachedMoreApps() => Instance is { disabled: false } provider
        && provider.MoreAppsAdapters.TrueForAll(adapter => adapter.HasCachedMoreApps())
        && provider._initializeCalled;

    /// <summary>
    /// Blocked while only promotions are allowed. HideBanner has no such test, so a banner already
    /// on screen can still be taken down.
    /// </summary>
    public static void ShowBanner()
    {
        if (Instance is { onlyPromotionsAllowed: false } provider)
            provider._bannerImplementation?.ShowBanner();
    }

    public static void HideBanner() => Instance?._bannerImplementation?.HideBanner();

    public static void RefreshBanner() => Instance?._bannerImplementation?.RefreshBanner();

    public static void CacheBanner() => Instance?._bannerImplementation?.CacheBanner(Instance.defaultBannerPlacement);

    public static void ShowOfferwall() => Instance?._offerwallImplementation?.ShowOfferwall();

    public static void FirePendingOfferwallEvents() => Instance?._offerwallImplementation?.FirePendingOfferwallEvents();

    /// <summary>
    /// Initialization is tested first because the lookup logs an error without it. A missing
    /// adapter gives null, which counts as not available.
    /// </summary>
    public static bool IsOfferwallAvailable() =>
        isInitialized && GetImplementation(ImplementationClass.Offerwall)?.IsOfferwallAvailable() == true;
}

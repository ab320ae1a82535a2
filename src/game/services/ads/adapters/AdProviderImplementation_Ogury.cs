/*
 * Asks the plug-in for an interstitial only at the moment one is to be shown, and passes itself
 * along as the handler of the outcome. The plug-in's callbacks are queued to the frame dispatcher.
 * Of these, only "not found" is passed on as a failure, which lets the provider turn to another
 * network; found and closed are just logged.
 */
namespace Glimhop.Services;

/// <summary>The adapter for Ogury's interstitials. Its plug-in calls back on a thread of its own, hence the dispatcher.</summary>
public sealed class AdProviderImplementation_Ogury(IOguryPlugin plugin) : AdProviderImplementationBase, IOguryPlugin.IHandler
{
    public bool IsInitialized { get; private set; }

    public override AdProviderImplementationFeatures GetSupportedFeatures() => new() { supportsFullscreenAds = true };

    public override void Init()
    {
        Log.Message("Ogury: Init Ad Provider Ogury Android");
        IsInitialized = true;
        plugin.Initialize();
    }

    public override void DeInit() => IsInitialized = false;

    public void OnAdNotFound() => Dispatcher.FrameQueue.Invoke(() =>
    {
        Log.Message("Ogury: onAdNotFound");
        _TriggerLastFullScreenAdNotAvailableEvent(AdLocation.Unknown);
    });

    public void OnAdFound() => Dispatcher.FrameQueue.Invoke(() => Log.Message("Ogury: onAdFound"));

    public void OnAdClosed() => Dispatcher.FrameQueue.Invoke(() => Log.Message("Ogury: onAdClosed"));

    protected override void _ShowFullscreenAd(string internalLocationID)
    {
        Log.Message("Ogury: ShowInterstitial");
        plugin.AdToServe("interstitial", this);
    }

    // The network cannot load ahead.
    protected override void _CacheFullscreenAd(string internalLocationID) { }

    /// <summary>
    /// Nothing is kept ready, so the answer is no even right after a cache request.
    /// </summary>
    protected override bool _HasCachedFullscreenAd(string internalLocationID) => false;
}

/*
 * Carries reports in two stages. An adapter calls a Report method, which raises an underscore
 * event; the provider's own handlers take it from there, update their state and raise the matching
 * event without underscore for the game. The handlers are attached during initialization and
 * detached on de-initialization, so the provider does not act on a report made outside that span.
 * The events are static and outlive a single provider, which is why they are also emptied on a
 * class reset.
 */
namespace Glimhop.Services;

// What the provider tells the game, and what the adapters tell the provider. All of it happens on the main thread.
public abstract partial class AdProvider
{
    /// <summary>
    /// Runs once, before the class is first used, and registers the clean-up. Without it, handlers
    /// of objects from before a reset would stay subscribed and be called again.
    /// </summary>
    static AdProvider() => ClassState.OnReset(() =>
    {
        playerRewards.Clear();
        OnFullscreenAdAvailable = OnFullscreenAdNotAvailable = OnRewardedVideoAvailable = OnRewardedVideoNotAvailable = null;
        _OnInterstitialAvailableEvent = _OnInterstitialNotAvailableEvent = null;
        _OnRewardedVideoAvailableEvent = _OnRewardedVideoNotAvailableEvent = _OnRewardedVideoDisplayEvent = null;
        OnRewardPlayer = _OnRewardPlayerEvent = null;
    });

    /// <summary>
    /// Shape of the adapters' reports. The location may be Unknown when a network does not say
    /// which request it answers; the fall-through then uses the location last requested.
    /// </summary>
    public delegate void AdapterReport(IAdProviderImplementation provider, AdLocation location);

    public static event Action<IAdProviderImplementation>? OnFullscreenAdAvailable;
    public static event Action<IAdProviderImplementation>? OnFullscreenAdNotAvailable;
    public static event Action<IAdProviderImplementation>? OnRewardedVideoAvailable;
    public static event Action<IAdProviderImplementation>? OnRewardedVideoNotAvailable;
    public static event Action<PlayerReward>? OnRewardPlayer;

    public static event AdapterReport? _OnInterstitialAvailableEvent;
    public static event AdapterReport? _OnInterstitialNotAvailableEvent;
    public static event AdapterReport? _OnRewardedVideoAvailableEvent;
    public static event AdapterReport? _OnRewardedVideoNotAvailableEvent;
    public static event AdapterReport? _OnRewardedVideoDisplayEvent;
    public static event Action<PlayerReward>? _OnRewardPlayerEvent;

    internal static void ReportInterstitialAvailable(IAdProviderImplementation provider, AdLocation location) =>
        _OnInterstitialAvailableEvent?.Invoke(provider, location);

    internal static void ReportInterstitialNotAvailable(IAdProviderImplementation provider, AdLocation location) =>
        _OnInterstitialNotAvailableEvent?.Invoke(provider, location);

    internal static void ReportRewardedVideoAvailable(IAdProviderImplementation provider, AdLocation location) =>
        _OnRewardedVideoAvailableEvent?.Invoke(provider, location);

    internal static void ReportRewardedVideoNotAvailable(IAdProviderImplementation provider, AdLocation location) =>
        _OnRewardedVideoNotAvailableEvent?.Invoke(provider, location);

    /// <summary>
    /// No location is known here, and none is needed: the handler only takes the adapter off the
    /// list of ready videos.
    /// </summary>
    internal static void ReportRewardedVideoDisplay(IAdProviderImplementation provider) =>
        _OnRewardedVideoDisplayEvent?.Invoke(provider, AdLocation.Unknown);

    internal static void ReportReward(string id, int amount) => _OnRewardPlayerEvent?.Invoke(new(id, amount, totalAmount: 0));

    private static void _OnFullscreenAdAvailable(IAdProviderImplementation provider, AdLocation location) =>
        OnFullscreenAdAvailable?.Invoke(provider);

    /// <summary>
    /// Each line needs its counterpart in StopListeningToAdapters. A handler left attached would
    /// run twice per report after the next initialization, so that one reward would be recorded
    /// twice.
    /// </summary>
    private void ListenToAdapters()
    {
        _OnInterstitialAvailableEvent += _OnFullscreenAdAvailable;
        _OnInterstitialNotAvailableEvent += _OnFullscreenAdNotAvailable;
        _OnRewardedVideoAvailableEvent += _OnRewardedVideoAvailable;
        _OnRewardedVideoNotAvailableEvent += _OnRewardedVideoNotAvailable;
        _OnRewardedVideoDisplayEvent += _OnRewardedVideoDisplay;
        _OnRewardPlayerEvent += _OnRewardPlayer;
    }

    private void StopListeningToAdapters()
    {
        _OnInterstitialAvailableEvent -= _OnFullscreenAdAvailable;
        _OnInterstitialNotAvailableEvent -= _OnFullscreenAdNotAvailable;
        _OnRewardedVideoAvailableEvent -= _OnRewardedVideoAvailable;
        _OnRewardedVideoNotAvailableEvent -= _OnRewardedVideoNotAvailable;
        _OnRewardedVideoDisplayEvent -= _OnRewardedVideoDisplay;
        _OnRewardPlayerEvent -= _OnRewardPlayer;
    }
}

/*
 * Owns the adapters and their life cycle. OnCreated leads to _Initialize, which lets the derived
 * class register its adapters through AddImplementation, attaches the report handlers, starts each
 * adapter once and then calls OnImplementationsInitialized. Requests look adapters up by class in
 * the list filled there. _DeInitialize undoes all this when the component is removed, after which
 * initializing again builds the lists anew.
 */
namespace Glimhop.Services;

/// <summary>The game's one way to ads: static requests go to the adapters that a derived provider has registered.</summary>
public abstract partial class AdProvider : SingletonComponent<AdProvider>
{
    public enum ImplementationClass
    {
        // The first six are numbered like their locations.
        Default,
        GameStart,
        LevelStart,
        LevelFinished,
        Custom1,
        Custom2,
        /// <summary>
        /// Set apart from 0 to 5, which are shared with the locations; the entries after it count
        /// on from 11 to 14.
        /// </summary>
        Promotion = 10,
        MoreApps,
        Banner,
        Offerwall,
        Mediation,
    }

    private const string AlreadyLaunchedKey = "AdProvider_AppAlreadyLaunched";

    public bool disabled;
    public bool initializeOnCreation = true;
    /// <summary>
    /// Holds back interstitials, rewarded videos and the banner, but not promotions.
    /// </summary>
    public bool onlyPromotionsAllowed;
    public bool atFirstAppLaunchNoAdsAtGameStart = true;
    public BannerPlacement defaultBannerPlacement;

    /// <summary>
    /// One adapter may stand here under several classes. Within a class, the order of registration
    /// is the order in which adapters are tried.
    /// </summary>
    private readonly List<(ImplementationClass Class, AdProviderImplementationBase Adapter)> _implementations = [];
    /// <summary>
    /// Holds each adapter once, so that one registered for six placements is still started and
    /// stopped a single time.
    /// </summary>
    private readonly List<AdProviderImplementationBase> _implementationListUnique = [];
    private AdProviderImplementationBase? _bannerImplementation;
    private AdProviderImplementationBase? _offerwallImplementation;
    private bool _initializeCalled;
    private bool isFirstAppLaunch;

    public static bool isInitialized => DoesInstanceExist is { _initializeCalled: true };

    public BannerPlacement bannerPlacement { get => defaultBannerPlacement; set => defaultBannerPlacement = value; }

    public static void Initialize() => Instance?._Initialize();

    public static void DeInitialize() => Instance?._DeInitialize();

    public static IAdProviderImplementation? GetImplementation(ImplementationClass implClass) =>
        Instance?._GetImplementations(implClass).FirstOrDefault();

    protected abstract void _CreateImplementations();

    protected virtual void OnImplementationsInitialized() { }

    protected IReadOnlyList<AdProviderImplementationBase> GetUniqueImplementations() => _implementationListUnique;

    protected void AddImplementation(ImplementationClass implClass, IAdProviderImplementation? impl)
    {
        // Null is accepted quietly, so a derived class can pass on the result of a lookup for a
        // network that is not set.
        if (impl is null)
            return;
        if (impl is not AdProviderImplementationBase adapter)
        {
            Log.Error("IAdProviderImplementation must be AdProviderImplementationBase");
            return;
        }

        if (implClass == ImplementationClass.Offerwall)
            _offerwallImplementation = adapter;
        if (implClass == ImplementationClass.Banner)
            _bannerImplementation = adapter;
        _implementations.Add((implClass, adapter));
        if (!_implementationListUnique.Contains(adapter))
            _implementationListUnique.Add(adapter);
    }

    protected override void OnCreated()
    {
        // Must be read before the next line stores 1, or no launch would count as the first. It
        // stays true for the rest of that first run.
        isFirstAppLaunch = Preferences.GetInt(AlreadyLaunchedKey) == 0;
        Preferences.SetInt(AlreadyLaunchedKey, 1);
        base.OnCreated();
        if (initializeOnCreation)
            Initialize();
    }

    protected override void OnRemoved()
    {
        _DeInitialize();
        base.OnRemoved();
    }

    private void _Initialize()
    {
        if (_initializeCalled || disabled)
            return;

        // Set before any adapter is touched: lookups made from their callbacks then log no error,
        // and a nested Initialize returns at once.
        _initializeCalled = true;
        playerRewards.Clear();
        _rewardedVideosAvailable.Clear();
        _lastTimeRewardReceived = Preferences.GetInt(RewardStampKey);
        _CreateImplementations();
        // Attached before the adapters start, since one may report an ad from within its Init. No
        // adapter may be registered during the loop below, as changing the list would make it
        // throw.
        ListenToAdapters();
        foreach (AdProviderImplementationBase adapter in _implementationListUnique)
        {
            adapter.Init();
            if (adapter.cacheBannerOnInit && !onlyPromotionsAllowed)
                adapter.CacheBanner(defaultBannerPlacement);
        }

        OnImplementationsInitialized();
    }

    /// <summary>
    /// Does not look at the disabled flag, so a provider disabled after it was initialized is still
    /// cleaned up.
    /// </summary>
    private void _DeInitialize()
    {
        if (!_initializeCalled)
            return;

        _initializeCalled = false;
        // Detached first, so that reports made while the adapters shut down no longer reach this
        // provider.
        StopListeningToAdapters();
        _implementationListUnique.ForEach(adapter => adapter.DeInit());
        _implementationListUnique.Clear();
        _implementations.Clear();
        _bannerImplementation = _offerwallImplementation = null;
    }

    /// <summary>
    /// Builds a new list on each call, which callers may filter or queue freely. Missing
    /// initialization is logged but does not stop the lookup.
    /// </summary>
    private List<AdProviderImplementationBase> _GetImplementations(ImplementationClass implClass)
    {
        if (disabled)
            return [];
        if (!_initializeCalled)
            Log.Error("AdProvider not initialized!");
        return [.. _implementations.Where(entry => entry.Class == implClass).Select(entry => entry.Adapter)];
    }
}

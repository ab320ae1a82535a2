/*
 * Runs the ad provider and its network adapters against local networks whose screens are scripted.
 * The constructor builds one Rig per network, and a test adjusts its switches and locations before
 * Start places the chosen ones in the scene. Requests then go through the static AdProvider, and
 * frames must run before an answer can be seen. Results are read from two places: Shown lists what
 * reached the screens, while events records rewards and refusals in the order they arrive.
 */
using static Glimhop.Services.AdProviderImplementationBase;
using static Glimhop.Services.GameAdProvider;

namespace Glimhop.Tests;

public sealed class AdTests : EngineTest
{
    /// <summary>
    /// Holds a rig for each network added by the constructor, but a network takes part only once
    /// its components are placed.
    /// </summary>
    private readonly Dictionary<Provider, Rig> ads = [];
    private readonly List<string> events = [];

    public AdTests()
    {
        Add(Provider.Chartboost, screens => new LocalChartboost(screens), it => new AdProviderImplementation_Chartboost(it));
        Add(Provider.AdMob, screens => new LocalAdMob(screens), it => new AdProviderImplementation_AdMob_Android(it));
        Add(Provider.Ogury, screens => new LocalOgury(screens), it => new AdProviderImplementation_Ogury(it));
        Add(Provider.Vungle, screens => new LocalVungle(screens), it => new AdProviderImplementation_Vungle(it));
        AdProvider.OnFullscreenAdNotAvailable += _ => events.Add("no ad");
        AdProvider.OnRewardedVideoNotAvailable += _ => events.Add("no video");
        AdProvider.OnRewardPlayer += _ => events.Add("reward");
    }

    /// <summary>
    /// Grouped by network and not sorted by time, so it tells how often each network showed
    /// something but not which network came first.
    /// </summary>
    private string Shown => string.Join(' ', ads.SelectMany(ad => ad.Value.Screens.Shown.Select(kind => $"{ad.Key}:{kind}")));

    [Theory]
    [InlineData(0, "Chartboost:ad")]
    [InlineData(1, "Ogury:ad")]
    [InlineData(2, "AdMob:ad")]
    [InlineData(3, "")]
    public void TheFirstNetworkWithAnAdShowsItAndAnExhaustedChainStaysSilent(int failing, string shown)
    {
        Provider[] order = [Provider.Chartboost, Provider.Ogury, Provider.AdMob];
        // Fails the first networks of the chain: with failing = 2, Chartboost and Ogury refuse and
        // AdMob shows its ad; with 3 nobody is left.
        Array.ForEach(order[..failing], provider => ads[provider].Network.Fails = true);
        Start(order);
        // Drops whatever was reported while starting, so that the final check covers the request
        // alone.
        events.Clear();

        ShowAd();

        Assert.Equal(shown, Shown);
        Assert.Empty(events);
    }

    [Fact]
    public void ACappedPlacementWaitsItsMinutesInRealTime()
    {
        ads[Provider.Chartboost].Adapter.location_LevelStart.minimumMinutesBetweenAdDisplay = 2;
        Start(Provider.Chartboost);
        ShowAd();
        // Two minutes are 120 seconds: 119 plus the few frames of ShowAd are still too short, and
        // the one second below completes them.
        App.RunFrame(119);
        ShowAd();
        Assert.Equal("Chartboost:ad", Shown);

        App.RunFrame(1);
        ShowAd();
        Assert.Equal("Chartboost:ad Chartboost:ad", Shown);
    }

    [Fact]
    public void AStalledNetworksLateFailureDoesNotMoveAnotherChain()
    {
        Start(Provider.Ogury, Provider.Chartboost, Provider.AdMob);
        (ads[Provider.Ogury].Network.Fails, ads[Provider.Ogury].Network.Stalls) = (true, true);
        ShowAd();
        // Leaves a second request behind the stalled network, so more than one late answer may
        // come in once the stall ends.
        ShowAd();
        Assert.Equal("", Shown);

        ads[Provider.Ogury].Network.Stalls = false;
        Host.RunFrames(10);
        // AdMob stands third in the chain so that a surplus step past Chartboost would show up
        // here as a second ad.
        Assert.Equal("Chartboost:ad", Shown);
    }

    [Fact]
    public void OnlyTheFirstLaunchSkipsTheGameStartAd()
    {
        ads[Provider.Chartboost].Adapter.location_GameStart.internalLocationID = "start";
        SceneObject first = Start(Provider.Chartboost);
        ShowAd(AdLocation.GameStart);
        Assert.Equal("", Shown);

        // Replacing the provider component on the same object plays the part of the next launch,
        // while network and adapter stay in place.
        first.RequireComponent<GameAdProvider>().DestroyNow();
        first.AddComponent<GameAdProvider>();
        ShowAd(AdLocation.GameStart);
        Assert.Equal("Chartboost:ad", Shown);
    }

    [Theory]
    [InlineData(Provider.Chartboost)]
    [InlineData(Provider.AdMob)]
    [InlineData(Provider.Vungle)]
    public void OnlyAVideoWatchedThroughPaysAndTheNextOneLoadsByItself(Provider network)
    {
        OfferVideosOnly(network);
        Start(network);
        // The abandoned video comes first and must not pay. The second pass then finds a video
        // available without asking for one, and -1 still means that no reward was received.
        foreach (bool watchesThrough in new[] { false, true })
        {
            Assert.True(AdProvider.isRewaredVideoAvailable);
            Assert.Equal(-1, AdProvider.secondsSinceLastTimeRewardReceived);
            ads[network].Screens.Accepts = watchesThrough;
            AdProvider.ShowRewardedVideo(AdLocation.Custom1);
            Host.RunSeconds(1);
        }

        Assert.Equal(["reward"], events);
        // The reward falls early in the last simulated second, which leaves slightly less than one
        // second since then.
        Assert.InRange(AdProvider.secondsSinceLastTimeRewardReceived, 0.8f, 1.1f);
    }

    [Fact]
    public void AVungleVideoAskedForTooEarlyPlaysAsAnAdWhenItArrivesAndStillPays()
    {
        OfferVideosOnly(Provider.Vungle);
        ads[Provider.Vungle].Network.Stalls = true;
        Start(Provider.Vungle);
        // Nothing has loaded yet because the network stalls. When the video arrives it is shown
        // through the fullscreen path, hence "ad" in Shown, and the reward must still follow.
        AdProvider.ShowRewardedVideo(AdLocation.Custom1);
        Host.RunFrames(10);
        Assert.Equal("", Shown);

        ads[Provider.Vungle].Network.Stalls = false;
        Host.RunFrames(10);

        Assert.Equal("Vungle:ad", Shown);
        Assert.Equal(["reward"], events);
    }

    [Fact]
    public void AdMobRetriesAVideoBeforeTheProviderHearsOfIt()
    {
        var adMob = (AdProviderImplementation_AdMob)ads[Provider.AdMob].Adapter;
        (adMob.tryCacheRewardedVideoAgainCount, adMob.tryCacheRewardedVideoAgainSecondsWaitTime) = (2, 1);
        // Failing has to be set before Start, because the first attempt to load is made there.
        ads[Provider.AdMob].Network.Fails = true;
        OfferVideosOnly(Provider.AdMob);
        Start(Provider.AdMob);

        // Attempts fall at about 0, 1 and 2 seconds. At 1.5 a retry is still left and the provider
        // hears nothing; by 2.5 the second retry has failed and is reported once.
        Host.RunSeconds(1.5);
        Assert.Empty(events);
        Host.RunSeconds(1);
        Assert.Equal(["no video"], events);
    }

    [Fact]
    public void ACachedBannerStaysHiddenUntilItIsShown()
    {
        var network = (LocalAdMob)ads[Provider.AdMob].Network;
        Start(Provider.AdMob);
        ads[Provider.AdMob].Adapter.CacheBanner(BannerPlacement.Centered);
        Host.RunSeconds(1);
        // A centered placement maps to the bottom center of this network, and caching alone must
        // leave the banner hidden.
        Assert.Equal((AdMobAdPlacement.BottomCenter, true), (network.BannerPlace, network.IsBannerHidden));

        ads[Provider.AdMob].Adapter.ShowBanner();
        Assert.False(network.IsBannerHidden);

        // The game hides the banner every frame while nobody holds it: that must cost nothing once it is hidden.
        ads[Provider.AdMob].Adapter.HideBanner();
        var before = GC.GetAllocatedBytesForCurrentThread();
        ads[Provider.AdMob].Adapter.HideBanner();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.True(network.IsBannerHidden);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(5, 0)]
    public void TheBannerWaitsOutTheFirstSecondsAndGoesWithItsLastHolder(double heldAt, double shownAfter)
    {
        // The banner comes no earlier than about 3 seconds after the start. Held from second 1 it
        // is absent at 2.9 and present at 3.1; held from second 5 it appears at once, without
        // another frame.
        var network = (LocalAdMob)ads[Provider.AdMob].Network;
        var adapter = (AdProviderImplementation_AdMob)ads[Provider.AdMob].Adapter;
        (adapter.banner_internalLocationID, adapter.cacheBannerOnInit) = ("strip", true);
        // Starts inactive so that the test decides when the banner gets its holder.
        SceneObject holder = new SceneObject("Holder", new AdBanner()).Inactive();
        Place(new HierarchyServicesProvider(), new Dispatcher(), network, adapter, new AdBannerEnabler(),
            new GameAdProvider { adProvider_Fullscreens = Provider.None, adProvider_Banner = Provider.AdMob }, holder);
        Host.RunSeconds(heldAt);

        holder.SetActive(true);
        if (shownAfter > 0)
        {
            Host.RunSeconds(shownAfter - 0.1);
            Assert.False(network.IsBannerShown);
            Host.RunSeconds(0.2);
        }
        Assert.Equal("AdMob · strip", ads[Provider.AdMob].Screens.Banner);

        holder.SetActive(false);
        Assert.Null(ads[Provider.AdMob].Screens.Banner);
    }

    [Theory]
    [InlineData(0.35, 0.4)]
    [InlineData(null, null)]
    public void TheStartAdWaitsForTheProviderInTenthsOfASecondAndGivesUpAfterTenSeconds(double? readyAt, double? shownAt)
    {
        ads[Provider.Chartboost].Adapter.location_GameStart.internalLocationID = "start";
        // Placed before any provider exists and left waiting, since initializeOnCreation is off
        // and the test calls Initialize itself.
        Place(new ShowFullScreenAdAtStart { location = AdLocation.LevelStart });
        Place(new Dispatcher(), ads[Provider.Chartboost].Network, ads[Provider.Chartboost].Adapter,
            new GameAdProvider { initializeOnCreation = false });
        Host.RunSeconds(readyAt ?? 10.2);
        AdProvider.Initialize();

        // Ready at 0.35, the ad is due at the next tenth: nothing at 0.37, shown by 0.47. Without
        // times the sum falls back to 0, as the wait has already ended after ten seconds and a
        // late Initialize must not revive it.
        Host.RunSeconds((shownAt - readyAt ?? 0) - 0.03);
        Assert.Equal("", Shown);
        Host.RunSeconds(0.1);
        Assert.Equal(shownAt is null ? "" : "Chartboost:ad", Shown);
        if (shownAt is null)
            ExpectProblem("Can not show FullscreenAd at Start because AdProvider is not initialized");
    }

    [Fact]
    public void TheGameStandsStillBehindTheMoreAppsPageOnly()
    {
        Start(Provider.Chartboost);
        Assert.True(AdProvider.HasCachedMoreApps());
        Assert.False(ApplicationPauser.isPaused);

        AdProvider.ShowMoreApps();
        // Both waits have a limit of one second, so a pause that never starts or never ends fails
        // the test.
        Assert.True(Host.RunUntil(() => ApplicationPauser.isPaused, 1));
        Assert.True(Host.RunUntil(() => !ApplicationPauser.isPaused, 1));
    }

    /// <summary>
    /// The type parameter hands the adapter its concrete network, while the rig keeps both under
    /// their base types. The LevelStart id set here lets the network serve the default location of
    /// ShowAd.
    /// </summary>
    private void Add<T>(Provider provider, Func<ISampleScreens, T> create, Func<T, AdProviderImplementationBase> adapt)
        where T : AdStandIn
    {
        var screens = new ScriptedScreens();
        T network = create(screens);
        ads[provider] = new Rig(screens, network, adapt(network));
        ads[provider].Adapter.location_LevelStart.internalLocationID = "level";
    }

    /// <summary>
    /// Replaces the LevelStart settings made by Add with blank ones and leaves Custom1 for rewarded
    /// videos alone. Call it before Start, whose frames already load the first video.
    /// </summary>
    private void OfferVideosOnly(Provider network)
    {
        ads[network].Adapter.location_LevelStart = new LocationSettings();
        ads[network].Adapter.location_Custom1 =
            new() { internalLocationID = "video", supportRewardedVideos = true, supportFullscreen = false };
        ads[network].Adapter.location_Custom1.supportPromotion = false;
    }

    /// <summary>
    /// Takes one to three networks in order of preference; missing places get the default Provider
    /// value. The returned object carries all components, so a test can exchange the provider on
    /// it.
    /// </summary>
    private SceneObject Start(params Provider[] order)
    {
        var provider = new GameAdProvider
        {
            adProvider_Fullscreens = order[0],
            adProvider_Fullscreens2 = order.ElementAtOrDefault(1),
            adProvider_Fullscreens3 = order.ElementAtOrDefault(2),
        };
        SceneObject placed =
            Place([new Dispatcher(), .. order.SelectMany(it => new Component[] { ads[it].Network, ads[it].Adapter }), provider]);
        Host.RunFrames(3);
        return placed;
    }

    /// <summary>
    /// The request is only answered over the following frames, so ten are run before the caller
    /// looks at Shown.
    /// </summary>
    private void ShowAd(AdLocation location = AdLocation.LevelStart)
    {
        AdProvider.ShowFullscreenAd(location);
        Host.RunFrames(10);
    }

    private sealed record Rig(ScriptedScreens Screens, AdStandIn Network, AdProviderImplementationBase Adapter);
}

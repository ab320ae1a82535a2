using static Glimhop.Services.AdProviderImplementationBase;

namespace Glimhop.Scenes;

/// <summary>
/// The ad provider with its networks, in the build of each platform. Each network keeps time caps of its own, so each
/// serves placements of its own: one that shared Chartboost's level starts would fill every gap that Chartboost's cap
/// leaves. Chartboost brings the promotion at the start, the level starts and the videos; AdMob the game-start ad, the
/// banner and the second kind of interstitial, with Ogury to take over while AdMob's cap holds. Vungle is only started,
/// for mediation.
/// </summary>
public static class AdServices
{
    const float MinutesBetweenLevelAds = 3;

    public static SceneObject Android(SampleScreens? samples)
    {
        var (chartboost, adMob, vungle) = (new LocalChartboost(samples), new LocalAdMob(samples), new LocalVungle(samples));
        return Build(samples, usesAdMob: true,
            Chartboost(new AdProviderImplementation_Chartboost_Android(chartboost)), chartboost,
            AdMob(new AdProviderImplementation_AdMob_Android(adMob)), adMob,
            Vungle(new AdProviderImplementation_Vungle_Android(vungle)), vungle);
    }

    /// <summary>The game's provider picks only the Android build of AdMob, so here AdMob's placements fall to the others.</summary>
    public static SceneObject Ios(SampleScreens? samples)
    {
        var (chartboost, adMob, vungle) = (new LocalChartboost(samples), new LocalAdMob(samples), new LocalVungle(samples));
        return Build(samples, usesAdMob: false,
            Chartboost(new AdProviderImplementation_Chartboost_iOS(chartboost)), chartboost,
            AdMob(new AdProviderImplementation_AdMob_iOS(adMob)), adMob,
            Vungle(new AdProviderImplementation_Vungle_iOS(vungle)), vungle);
    }

    static SceneObject Build(SampleScreens? samples, bool usesAdMob, params IScenePart[] networks)
    {
        var ogury = new LocalOgury(samples);
        GameAdProvider.Provider adMob = usesAdMob ? GameAdProvider.Provider.AdMob : GameAdProvider.Provider.None;
        return new SceneObject("Ads", [.. networks, ogury,
            new AdProviderImplementation_Ogury(ogury) { location_Custom2 = { internalLocationID = "interstitial" } },
            new GameAdProvider
            {
                adProvider_Fullscreens2 = adMob,
                adProvider_Fullscreens3 = GameAdProvider.Provider.Ogury,
                adProvider_Mediation1 = GameAdProvider.Provider.Vungle,
                adProvider_Banner = adMob,
                defaultBannerPlacement = BannerPlacement.BottomCenter,
            },
            new RewardedVideoManager(),
            new ShowFullScreenAdAtStart { location = AdLocation.GameStart, isPromo = true },
            new AdBannerEnabler()]);
    }

    static AdProviderImplementation_Chartboost Chartboost(AdProviderImplementation_Chartboost adapter)
    {
        adapter.location_GameStart = new() { internalLocationID = "game-start", supportFullscreen = false };
        adapter.location_LevelStart = LevelStart();
        adapter.location_Custom1 = new()
        {
            internalLocationID = "energy-video",
            supportRewardedVideos = true,
            supportFullscreen = false,
            supportPromotion = false,
        };
        return adapter;
    }

    static AdProviderImplementation_AdMob AdMob(AdProviderImplementation_AdMob adapter)
    {
        adapter.location_GameStart = new() { internalLocationID = "game-start" };
        // Loaded when it is asked for: AdMob loads one ad at a time, and the game-start ad goes first.
        adapter.location_Custom2 = new() { internalLocationID = "interstitial", cache = false, minimumMinutesBetweenAdDisplay = 1 };
        (adapter.banner_internalLocationID, adapter.cacheBannerOnInit) = ("banner", true);
        return adapter;
    }

    static AdProviderImplementation_Vungle Vungle(AdProviderImplementation_Vungle adapter)
    {
        (adapter.onlyInitializeForMediation, adapter.logEvents) = (true, false);
        return adapter;
    }

    static LocationSettings LevelStart() =>
        new() { internalLocationID = "level-start", minimumMinutesBetweenAdDisplay = MinutesBetweenLevelAds };
}

using static Glimhop.Services.AdProviderImplementationBase;

namespace Glimhop.Scenes;

/// <summary>Ads, the game service, notifications, friends and the store, over local stand-ins. No id here is real.</summary>
public static class OnlineServices
{
    const float MinutesBetweenLevelAds = 3;
    const string SampleAppId = "example.glimhop";

    /// <summary>The other players on the leaderboard.</summary>
    public static IReadOnlyList<LeaderboardEntry> Rivals => Sandbox.IsOn ? Sandbox.Friends : [];

    public static SceneObject Build()
    {
        SampleScreens? samples = Sandbox.IsOn ? SampleSheets.Screens() : null;
        return new SceneObject("Online", samples, Ads(samples), GameService(), Notices(), Social(samples), Store(samples));
    }

    // Each network keeps time caps of its own, so each serves placements of its own: one that shared Chartboost's level
    // starts would fill every gap that Chartboost's cap leaves. Chartboost brings the promotion at the start, the level
    // starts and the videos; AdMob the game-start ad, the banner and the second kind of interstitial, with Ogury to take
    // over while AdMob's cap holds. Vungle is only started, for mediation.
    static SceneObject Ads(SampleScreens? samples)
    {
        var (chartboost, adMob, ogury, vungle) =
            (new LocalChartboost(samples), new LocalAdMob(samples), new LocalOgury(samples), new LocalVungle(samples));
        return new SceneObject("Ads", chartboost, adMob, ogury, vungle,
            new AdProviderImplementation_Chartboost_Android(chartboost)
            {
                location_GameStart = { internalLocationID = "game-start", supportFullscreen = false },
                location_LevelStart = LevelStart(),
                location_Custom1 =
                {
                    internalLocationID = "energy-video",
                    supportRewardedVideos = true,
                    supportFullscreen = false,
                    supportPromotion = false,
                },
            },
            new AdProviderImplementation_AdMob_Android(adMob)
            {
                location_GameStart = { internalLocationID = "game-start" },
                // Loaded when it is asked for: AdMob loads one ad at a time, and the game-start ad goes first.
                location_Custom2 = { internalLocationID = "interstitial", cache = false, minimumMinutesBetweenAdDisplay = 1 },
                banner_internalLocationID = "banner",
                cacheBannerOnInit = true,
            },
            new AdProviderImplementation_Ogury(ogury) { location_Custom2 = { internalLocationID = "interstitial" } },
            new AdProviderImplementation_Vungle_Android(vungle) { onlyInitializeForMediation = true, logEvents = false },
            new GameAdProvider
            {
                adProvider_Fullscreens2 = GameAdProvider.Provider.AdMob,
                adProvider_Fullscreens3 = GameAdProvider.Provider.Ogury,
                adProvider_Mediation1 = GameAdProvider.Provider.Vungle,
                adProvider_Banner = GameAdProvider.Provider.AdMob,
                defaultBannerPlacement = BannerPlacement.BottomCenter,
            },
            new RewardedVideoManager(),
            new ShowFullScreenAdAtStart { location = AdLocation.GameStart, isPromo = true },
            new AdBannerEnabler());
    }

    static LocationSettings LevelStart() =>
        new() { internalLocationID = "level-start", minimumMinutesBetweenAdDisplay = MinutesBetweenLevelAds };

    static SceneObject GameService()
    {
        const string Glims = VantrelLeaderboardsManager.GlimsLeaderboard;
        var service = new LocalGameService(Goals.All)
        {
            Rivals = Rivals,
            ShowAchievements = () => Open(Windows.Achievements),
            ShowLeaderboard = () => Open(Windows.Leaderboard),
        };
        var (playGames, gameCircle) = (new LocalPlayGames(service), new LocalGameCircle(service));
        return new SceneObject("GameService", service, playGames, gameCircle,
            new GamersNetworkImplementation_PGSAndroid(playGames),
            new GamersNetworkImplementation_GameCircle(gameCircle),
            new GamersNetworkImplementation_Debug(),
            new GameGamersNetwork
            {
                logMessages = Sandbox.IsOn,
                achievements = [.. Goals.All.Select(goal => new Achievement(goal.Id, SameEverywhere(goal.Id)))],
                leaderboards = [new Leaderboard(Glims, SameEverywhere(Glims))],
            },
            new GamersNetworkInitializer { initAtFirstStart = true },
            new VantrelAchievementsManager(),
            new VantrelLeaderboardsManager());
    }

    static ImplementationIDContainer SameEverywhere(string id) =>
        new() { [ImplementationIDContainer.PlayGames] = id, [ImplementationIDContainer.GameCircle] = id };

    static void Open(string window) => LayerManager.instance.Set(Layers.Windows, window, oldLayerToStack: true);

    static SceneObject Notices()
    {
        var tray = new LocalNotifications();
        return new SceneObject("Notifications", tray,
            new NotificationScheduler(tray) { mainActivityClassName = $"{SampleAppId}.Main" },
            new Pushwoosh(),
            new QuillmerePushwooshNotificator());
    }

    static SceneObject Social(SampleScreens? samples)
    {
        var network = new LocalFacebook(samples);
        return new SceneObject("Social", network, new FacebookAuthorizerController(network), new FriendInvites());
    }

    /// <summary>Until a store is set here, only the sandbox asks for a rating.</summary>
    static SceneObject Store(SampleScreens? samples) => new("Store",
        samples is null
            ? new AppStoreLink { platform = AppStoreLink.Platform.Disabled }
            : new AppStoreLink
            {
                platform = AppStoreLink.Platform.GooglePlayStore,
                GooglePlayStore_AppId = SampleAppId,
                openLink = samples.OpenStore,
            },
        new Rating { occurrances = [samples is null ? "wood_5" : "wood_1", "caves_4", "sky_4"] });
}

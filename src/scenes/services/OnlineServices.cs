/*
 * Assembles the object that holds the online services. Build makes one SampleScreens when the
 * sandbox is on and passes that same instance to the social, store and platform builders, which
 * get null otherwise. The game service is a single LocalGameService behind two wrappers, each used
 * by its own network implementation, and its callbacks open the windows through the layer manager.
 */
namespace Glimhop.Scenes;

/// <summary>Ads, the game service, notifications, friends and the store, over local stand-ins. No id here is real.</summary>
public static class OnlineServices
{
    const string SampleAppId = "example.glimhop";

    /// <summary>The other players on the leaderboard.</summary>
    public static IReadOnlyList<LeaderboardEntry> Rivals => Sandbox.IsOn ? Sandbox.Friends : [];

    public static SceneObject Build()
    {
        // Null is how the builders below learn that the sandbox is off; Store, for one, then
        // disables its link and asks for a rating at a later level.
        SampleScreens? samples = Sandbox.IsOn ? SampleSheets.Screens() : null;
        return new SceneObject("Online",
            samples, GameService(), Notices(), Social(samples), Store(samples), PlatformServices.Build(samples));
    }

    static SceneObject GameService()
    {
        const string Glims = VantrelLeaderboardsManager.GlimsLeaderboard;
        // Both wrappers below share this one service, so they work on the same goals and rivals.
        var service = new LocalGameService(Goals.All)
        {
            Rivals = Rivals,
            ShowAchievements = () => Open(Windows.Achievements),
            ShowLeaderboard = () => Open(Windows.Leaderboard),
        };
        // Each wrapper is kept in a variable because it is needed twice, as a component of the
        // scene and inside its network implementation, and both must be the same instance.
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

    /// <summary>
    /// Maps both network keys to the game's own id. A goal or board whose id differed on one
    /// network would need a container of its own.
    /// </summary>
    static ImplementationIDContainer SameEverywhere(string id) =>
        new() { [ImplementationIDContainer.PlayGames] = id, [ImplementationIDContainer.GameCircle] = id };

    /// <summary>
    /// LayerManager.instance is read when a list is asked for, not while the scene is being built.
    /// The layer that was showing goes onto the stack, so that it is not lost when the list
    /// replaces it.
    /// </summary>
    static void Open(string window) => LayerManager.instance.Set(Layers.Windows, window, oldLayerToStack: true);

    static SceneObject Notices()
    {
        // The scheduler must be given the same tray that is placed in the scene.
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

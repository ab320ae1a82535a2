/*
 * Builds the club window, the rating window and the video offer, and gathers the service windows
 * into one group. The club's doors lead on to the achievements, the leaderboard and the friends
 * window, which Build places beside it. What a player sees depends on visibility conditions: When
 * and Unless on one condition make a pair of alternatives, and nesting them demands that all the
 * conditions hold. Stars and HappyPip are shared with the sample sheets.
 */
namespace Glimhop.Scenes;

/// <summary>The club, from which achievements, the leaderboard and friends are reached, and the game's other offers.</summary>
public static class ServiceWindows
{
    const float DoorHeight = 128;

    public static SceneObject DockButton() => MenuDock.Button(Icons.Achievements, "LC_Club", Ui.Opens(Windows.Club));

    public static SceneObject Build() => Ui.Group("ServiceWindows",
        Club(), GameServiceWindows.Achievements(), GameServiceWindows.Leaderboard(), FriendsWindow.Build(), Rating());

    /// <summary>For the energy shop: the button while a video may be watched, and otherwise why not.</summary>
    public static SceneObject VideoOffer() => Ui.Group("VideoOffer",
        Ui.When<CanWatchRewardedVideoVisibility>(
            Ui.Button("LC_WatchVideo", new PlayRewardedVideo(), Ui.Icon(Icons.Video))),
        Ui.Unless<CanWatchRewardedVideoVisibility>(
            Ui.Card(Ui.Icon(Icons.Video), Ui.Caption(new RewardedVideoRemainingTimeText()).Sized(408, 64).LeftAligned())));

    /// <summary>
    /// Each star gets a larger value than the one before, from 0.08 for the first to 0.4 for the
    /// fifth, so they pop in one after another.
    /// </summary>
    public static SceneObject Stars() =>
        Ui.Row([.. Enumerable.Range(1, 5).Select(star => Ui.Icon(Icons.Star, 72).PopsIn(star * 0.08f))]).Spaced(8);

    public static SceneObject HappyPip(float size) =>
        Ui.Picture("characters/pip/figure_1", size, size, Ui.Background("characters/pip/mood_happy"));

    /// <summary>
    /// There are three cases. With the network enabled and the player logged in, the two network
    /// doors and the logout button show. Enabled but logged out, the hint and the login button take
    /// their place. With the network not enabled, only the friends door is left.
    /// </summary>
    static SceneObject Club() => Ui.Window(Windows.Club, "LC_Club",
        Ui.When<IsGamersNetworkEnabledVisibility>(Ui.When<IsGamersNetworkLoggedInVisibility>(
            Door(Icons.Achievements, "LC_Achievements", new AchievementsButton()),
            Door(Icons.Leaderboard, "LC_Leaderboard", new LeaderboardsButton()))),
        Door(Icons.Friends, "LC_Friends", Ui.Opens(Windows.Friends)),
        Ui.Space(0),
        Ui.When<IsGamersNetworkEnabledVisibility>(
            Ui.When<IsGamersNetworkLoggedInVisibility>(
                Ui.Button(Tone.Plum, "LC_LogOut", new GamersNetworkLogOutButton()).Sized(280, 80)),
            Ui.Unless<IsGamersNetworkLoggedInVisibility>(
                LogInHint(),
                Ui.PrimaryButton<GamersNetworkLogInButton>("LC_LogIn"))));

    /// <summary>Names the service that the login goes to, where the platform has one; elsewhere scores stay on the computer.</summary>
    static SceneObject LogInHint()
    {
        // The hints and the fallback below use the same two constants, so the fallback rules out
        // exactly the Android networks that have a hint of their own.
        const GameGamersNetwork.AndroidGamersNetworkImplementation PlayGames =
            GameGamersNetwork.AndroidGamersNetworkImplementation.GooglePlayGameServices;
        const GameGamersNetwork.AndroidGamersNetworkImplementation GameCircle =
            GameGamersNetwork.AndroidGamersNetworkImplementation.AmazonGameCircle;
        // The last caption is the fallback, and its nested conditions work as a logical and: not
        // iOS, not Xbox Live, not the first Android network and not the second. Xbox Live is ruled
        // out without having a caption, so no hint shows there. A further network with its own
        // hint must be excluded here as well, or two captions would appear together.
        return Ui.Group("LogInHint",
            Ui.When(new IsAndroidGamersNetworkVisibility { androidGamersNetworkImplementation = PlayGames },
                Ui.Caption("LC_LogInHintPlayGames")),
            Ui.When(new IsAndroidGamersNetworkVisibility { androidGamersNetworkImplementation = GameCircle },
                Ui.Caption("LC_LogInHintGameCircle")),
            Ui.When<IsIosGamersNetworkVisibility>(Ui.Caption("LC_LogInHintGameCenter")),
            Ui.Unless<IsIosGamersNetworkVisibility>(Ui.Unless<IsXBoxLiveGamersNetworkVisibility>(
                Ui.When(new IsAndroidGamersNetworkVisibility { androidGamersNetworkImplementation = PlayGames, invert = true },
                    Ui.When(new IsAndroidGamersNetworkVisibility { androidGamersNetworkImplementation = GameCircle, invert = true },
                        Ui.Caption("LC_LogInHint"))))));
    }

    /// <summary>
    /// The action may be any component, so one door opens a window directly while another goes
    /// through the network's button. The icon is the door's height less a gap above and below.
    /// </summary>
    static SceneObject Door(string icon, string key, Component action) => Ui.Tappable(Ui.ContentWidth, DoorHeight, action,
        Ui.Card(
            Ui.Icon(icon, DoorHeight - 2 * Ui.Gap),
            Ui.Heading(key).Wide(312).LeftAligned(),
            Ui.Icon(Icons.ArrowRight, 48))).Named(key);

    /// <summary>
    /// Both buttons close the window; the right one carries RateButton as well, so rating needs no
    /// closing step of its own.
    /// </summary>
    static SceneObject Rating() => Ui.Window(Windows.RatingWindow, "LC_RatingTitle",
        HappyPip(240),
        Stars(),
        Ui.Label("LC_RatingText"),
        Ui.Space(0),
        Ui.Row(
            Ui.Button(Tone.Plum, "LC_RatingLater", Ui.Closes()).Wide(256),
            Ui.PrimaryButton("LC_RatingRate", new RateButton(), Ui.Closes()).Wide(256)));
}

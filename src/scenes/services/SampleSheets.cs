/*
 * Builds the sheets and the banner that the sandbox shows in place of outside services. Screens
 * wraps each one in a template, and Sheet gives them all the same frame of backdrop, ribbon, panel
 * and note. The answer comes from a SampleSheetButton: Accept makes the one that agrees, and
 * Choice puts a cancelling one beside it.
 */
namespace Glimhop.Scenes;

/// <summary>What the sandbox shows in place of the ad networks, the social network and the store.</summary>
public static class SampleSheets
{
    const float PictureHeight = 320;
    const float BannerHeight = 128;

    /// <summary>
    /// The video, the login and the friend picker can be refused, so their buttons go through
    /// Choice. The interstitial and the store page have only a closing button, and that one counts
    /// as accepting.
    /// </summary>
    public static SampleScreens Screens() => new()
    {
        Interstitial = Sheet("LC_SampleAd", () => [Source(), Poster(), Ui.Label("LC_SampleAdText"), Accept("LC_SampleClose")]),
        Video = Sheet("LC_SampleVideo", Video),
        Login = Sheet("LC_SampleLogin", () =>
            [Ui.Icon(Icons.Friends, 160), Ui.Label("LC_SampleLoginText"), Choice(Accept("LC_LogIn"))]),
        FriendPicker = Sheet("LC_SampleFriends", () => [.. Sandbox.Friends.Select(Friend), Choice(Accept("LC_SampleSend"))]),
        StorePage = Sheet("LC_SampleStore", () =>
            [ServiceWindows.Stars(), Ui.Label("LC_SampleStoreText"), Accept("LC_SampleClose")]),
        Banner = new(Banner),
    };

    // Along the lower edge, under the sheets, which may come while it is up.
    static SceneObject Banner() => Ui.Canvas("LC_SampleBanner", CanvasOrder.Samples - 1,
        Ui.Card(
            ServiceWindows.HappyPip(96),
            Ui.Column(Ui.Value("LC_SampleBanner").Wide(ContentBesidePip).LeftAligned(),
                Source().Wide(ContentBesidePip).LeftAligned()).Spaced(0))
            .Sized(Ui.ContentWidth + 4 * Ui.Gap, BannerHeight).Pinned(Pin.Bottom, 0, Ui.Gap)).Inactive();

    /// <summary>
    /// The width left beside the figure in the banner. The 96 must stay equal to the size that
    /// Banner passes to HappyPip.
    /// </summary>
    const float ContentBesidePip = Ui.ContentWidth - 96;

    /// <summary>The network and placement that the sample stands for, filled in when it is shown.</summary>
    static SceneObject Source() => Ui.Caption().Named(SampleScreens.SourceName);

    /// <summary>
    /// The content comes as a function and is called inside the template's own factory, so each
    /// build gets new scene objects instead of sharing one set.
    /// </summary>
    static Template Sheet(string titleKey, Func<SceneObject[]> content) => new(() =>
        Ui.Canvas(titleKey, CanvasOrder.Samples,
            Ui.Background(UiArt.Backdrop).Solid(),
            Ui.Popup(new SampleSheet(), Ui.TitledPanel(Ui.Ribbon(titleKey), content())),
            Ui.Caption("LC_SampleNote").Tinted(Palette.Cream).Wide(688).Pinned(Pin.Bottom, 0, 2 * Ui.Gap)));

    static SceneObject[] Video()
    {
        // The bar and the button are created ahead of the list because SampleVideo needs the bar's
        // fill image and the finish button. The component itself sits on the bar, so it is part of
        // the sheet as long as the bar is.
        SceneObject bar = Ui.Bar(Ui.ContentWidth, Palette.Blue), finish = Accept("LC_SampleFinish");
        bar.With(new SampleVideo(bar.Children[0].RequireComponent<UiImage>(), finish.RequireComponent<UiButton>()));
        return [Source(), Poster(), bar, Ui.Label("LC_SampleVideoText"), Choice(finish)];
    }

    static SceneObject Poster() => Ui.Box(Ui.ContentWidth, PictureHeight,
        Ui.Rays(PictureHeight), ServiceWindows.HappyPip(240).Bobbing(12, 1));

    /// <summary>
    /// The toggle is named after the friend, so names must be present and should differ from one
    /// another for the toggles to be told apart.
    /// </summary>
    static SceneObject Friend(LeaderboardEntry friend) => Ui.Card(
        Ui.Icon(Icons.Character), Ui.Symbol(friend.Name!).Wide(296).LeftAligned(), Ui.Toggle().Named(friend.Name!));

    static SceneObject Accept(string key) => Ui.PrimaryButton(key, new SampleSheetButton(accepts: true));

    /// <summary>
    /// Takes the accepting button from the caller, since its text and role differ by sheet, and
    /// gives both buttons the same width.
    /// </summary>
    static SceneObject Choice(SceneObject accept) =>
        Ui.Row(Ui.Button(Tone.Plum, "LC_SampleCancel", new SampleSheetButton(accepts: false)).Wide(256), accept.Wide(256));
}

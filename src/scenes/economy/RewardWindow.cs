/*
 * Lays out the popup for a granted reward and animates the container that it comes in. The
 * container rattles for OpeningSeconds and then bursts open; the prize and its words wait for the
 * same time, so that they appear as it opens. Each type of container has its own title and
 * pictures but shares the animation from Opening.
 */
namespace Glimhop.Scenes;

/// <summary>Presents the reward just granted: its container rattles and opens, and the prize rises out of it.</summary>
public static class RewardWindow
{
    /// <summary>
    /// Both the length of the rattle and the delay of the prize and its words. They have to stay
    /// equal, or the prize would appear before or after the burst.
    /// </summary>
    const float OpeningSeconds = 0.7f;
    const float ContainerSize = 264;
    const float ContainerHeight = -88;
    /// <summary>
    /// Centred, this reaches 2000 units to each side.
    /// </summary>
    const float PastTheEdges = 4000;
    /// <summary>
    /// These names are also the paths by which the fades in Opening find the two pictures, so both
    /// uses must agree.
    /// </summary>
    const string Shut = "Shut";
    const string Open = "Open";

    /// <summary>
    /// The order of the children is the order of drawing: the prize comes before the container, so
    /// it rises from behind it.
    /// </summary>
    public static SceneObject Build() => Ui.Popup(Ui.InState(Layers.Windows, Windows.RewardWindow), Ui.Box(0, 0,
        new SelectedRewardBinding(),
        Ui.Shade().Sized(PastTheEdges, PastTheEdges), // A second one: there is no panel to set the words off.
        Ui.Icon(UiArt.Glow, 1280).Tinted(Palette.Plum with { A = 0.7f }).At(0, 96),
        Ui.Box(0, 0, new InstantiateRewardView { delay = OpeningSeconds }).At(0, 192).Named("Prize"),
        Ui.Box(0, 0, new InstantiateRewardContainer { rewardContainerTemplates = Containers() }).Named("Container"),
        Ui.Box(0, 0, new InstantiateRewardInfoView { delay = OpeningSeconds }).At(0, -312).Named("Info"),
        Ui.PrimaryButton("LC_RewardOk", Ui.Closes()).At(0, -480))).Named(Windows.RewardWindow);

    /// <summary>
    /// The chests change their picture when they open. The other three containers pass the same
    /// picture twice, so only the squash of the burst shows their opening.
    /// </summary>
    static List<RewardContainerTemplate> Containers() =>
    [
        Container(RewardContainerType.Puzzle, "LC_RewardFromPuzzle", RewardArt.PuzzleBox, RewardArt.PuzzleBox),
        Container(RewardContainerType.Ingame, "LC_RewardFromLevel", RewardArt.ChestClosed, RewardArt.ChestOpen),
        Container(RewardContainerType.Facebook, "LC_RewardFromFriends", RewardArt.Gift, RewardArt.Gift),
        Container(RewardContainerType.MapTreasure, "LC_RewardFromLevel", RewardArt.ChestClosed, RewardArt.ChestOpen),
        Container(RewardContainerType.RewardedVids, "LC_RewardFromRefill", RewardArt.EnergyJar, RewardArt.EnergyJar),
    ];

    /// <summary>
    /// The ribbon lies outside the animated box, so the title keeps still during the rattle. Each
    /// picture has a UiGroup because the fades write its alpha, and the open one starts at 0 to
    /// stay hidden until the burst.
    /// </summary>
    static RewardContainerTemplate Container(RewardContainerType type, string titleKey, string shutArt, string openArt) =>
        new(type, new Template(() => Ui.Box(0, 0,
            Ui.Ribbon(titleKey).At(0, 464),
            Ui.Box(0, 0, Opening(),
                Ui.Picture(shutArt, ContainerSize, ContainerSize, new UiGroup()).Named(Shut),
                Ui.Picture(openArt, ContainerSize, ContainerSize, new UiGroup { Alpha = 0 }).Named(Open))
            .At(0, ContainerHeight)).Named(type.ToString())));

    /// <summary>
    /// Burst has no track for turning or height, so the rattle must end with both at 0, or the
    /// container would stay tilted or raised.
    /// </summary>
    static Animator Opening() => Motions.Playing(
        new AnimatorState("Rattle", OpeningSeconds,
        [
            Track.Turn(Curve.Through(0, 0, 5, -6, 8, -10, 10, 0)),
            Track.MoveY(Curve.Through(120, 120, 130, 0)),
            .. Track.Scale(Curve.Through(1.4f, 1.4f, 1.5f, 1)),
        ])
        {
            // This must match the name of the state below. There the pictures are swapped at once
            // by constant fades, while the container goes from 1.25 wide and 0.75 high through
            // 0.92 and 1.12 back to 1.
            Next = "Burst",
        },
        new AnimatorState("Burst", 0.3f,
            Motions.Fade(Curve.Constant(0), Shut),
            Motions.Fade(Curve.Constant(1), Open),
            Track.ScaleX(Curve.Through(1.25f, 0.92f, 1)),
            Track.ScaleY(Curve.Through(0.75f, 1.12f, 1))));
}

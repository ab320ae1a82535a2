/*
 * Makes the templates from which the map's levels, stories and barriers are built. Each kind goes
 * through Node, which puts a general target binding and one of its own kind on the root, for the
 * components below to work with. Levels and stories share Disc, where a green and then a coloured
 * background cover the grey one as the target is unlocked and done. Nothing here reads progress
 * itself: nested When and Unless conditions switch the parts.
 */
namespace Glimhop.Scenes;

/// <summary>How levels, stories and barriers look on the map.</summary>
public static class MapNodes
{
    /// <summary>
    /// The disc's other parts scale with it: the ring is 112 + 8 = 120 wide, the shadow 1.5 * 112 =
    /// 168, and the glow of a selected node about 246.
    /// </summary>
    const float NodeSize = 112;
    const float TrophySize = 40;

    /// <summary>
    /// Barrier needs an argument, hence the lambda. Every barrier made from the template hands the
    /// same explainedBarrier to its ExplainBarrierButton.
    /// </summary>
    public static List<LevelNodeTemplate> Templates(TargetRootBinding explainedBarrier) =>
    [
        new(TargetInfo.TargetType.LEVEL, new Template(Level)),
        new(TargetInfo.TargetType.STORY, new Template(Story)),
        new(TargetInfo.TargetType.BARRIER, new Template(() => Barrier(explainedBarrier))),
    ];

    /// <summary>
    /// Trophies, chest and star sit inside the outer IsTargetDoneVisibility, so a level that is not
    /// done shows none of them, whatever their own conditions say.
    /// </summary>
    static SceneObject Level() => Node(new LevelRootBinding(),
        Disc(Tone.Blue,
            Ui.Value(TargetNumber()).InSize(TextSize.Large).Light().Scaled(1.2f).At(0, 4),
            Ui.Unless<isTargetUnlockedVisibility>(Ui.Icon(Icons.Lock, 44).At(40, -36))),
        Ui.When<IsTargetDoneVisibility>(
            Ui.Row([Ui.Image(UiArt.Pill), .. Enumerable.Range(1, ATrophy.NormalTrophiesPerLevel).Select(Trophy), Crown()])
                .Spaced(0).Padded(10, 4).At(0, -68),
            Ui.When<DoesLevelHaveRewardsDefinedVisibility>(
                Ui.Unless<AllLevelRewardsGatheredVisibility>(Ui.Icon(RewardArt.ChestClosed, 56).At(-56, 32))),
            Ui.When<IsLevelDone100PercentVisibility>(Ui.Icon(Icons.Star, 56).At(-52, 36))));

    static SceneObject Story() => Node(new StoryRootBinding(),
        Disc(Tone.Plum,
            Ui.Icon(Icons.Book, 72).At(0, 4),
            Ui.Unless<isTargetUnlockedVisibility>(Ui.Icon(Icons.Lock, 44).At(40, -36))),
        WhenNext(PointingHand()));

    /// <summary>
    /// A done barrier shows only a tick in place of the gate. Otherwise the gate carries a lock or,
    /// with enough trophies, a pulsing key. While trophies are short, a second tappable comes after
    /// the first and covers it, so that a click explains the barrier instead of reaching
    /// TargetMapNodeButton. The hand needs three things: unlocked, not done and enough trophies.
    /// </summary>
    static SceneObject Barrier(TargetRootBinding explained) => Node(new BarrierRootBinding(),
        Ui.Tappable(200, 180, new TargetMapNodeButton(),
            Ui.When<IsTargetDoneVisibility>(Ui.Icon(Icons.Done, 72).PopsIn()),
            Ui.Unless<IsTargetDoneVisibility>(
                Ui.Picture("map/gate", 200, 180).At(0, 32),
                Ui.Unless<IsEnoughTrophiesAvailableVisibility>(Ui.Icon(Icons.Lock, 72).At(0, 32)),
                Ui.When<IsEnoughTrophiesAvailableVisibility>(Ui.Icon(Icons.Key, 88).At(0, 32).Pulsing(1.15f)),
                TrophyTally().At(0, -64))),
        Ui.Unless<IsEnoughTrophiesAvailableVisibility>(
            Ui.Tappable(200, 200, new ExplainBarrierButton(explained), Ui.Opens(Windows.Barrier)).At(0, 16)),
        WhenNext(Ui.When<IsEnoughTrophiesAvailableVisibility>(PointingHand().At(104, -16))));

    /// <summary>The trophies the player has, over those that the bound barrier asks for.</summary>
    public static SceneObject TrophyTally() =>
        Ui.Row(Ui.Image(UiArt.Pill), Ui.Icon(Icons.Trophy, TrophySize), Ui.Value(new curTrophiesCountText()).Light(),
            Ui.Symbol("/").Light(), Ui.Value(TargetNumber()).Light()).Spaced(6).Padded(Ui.Gap, 8);

    static SceneObject Node(Component ownBinding, params IScenePart[] parts) =>
        MapTrail.Spot("Node", Vector2.Zero, [new TargetRootBinding(), ownBinding, .. parts]);

    /// <summary>Grey while locked, green while it is the way on, and then in its own tone.</summary>
    static SceneObject Disc(Tone done, params IScenePart[] contents) => Ui.Group("Disc",
        Ui.Picture(UiArt.Glow, 1.5f * NodeSize, NodeSize).Tinted(Palette.Ink).At(0, -24),
        Ui.When<IsTargetSelectedVisibility>(Ui.Icon(UiArt.Glow, 2.2f * NodeSize).Tinted(Palette.Gold)),
        WhenNext(Ui.Icon(UiArt.Ring, NodeSize + 8).Tinted(Palette.Cream).Pulsing(1.16f)),
        Ui.Tappable(NodeSize, NodeSize,
        [
            new TargetMapNodeButton(),
            Ui.Background(UiArt.Round(Tone.Grey)),
            WhenNext(Ui.Background(UiArt.Round(Tone.Green))),
            Ui.When<IsTargetDoneVisibility>(Ui.Background(UiArt.Round(done))),
            .. contents,
        ]));

    /// <summary>
    /// Means unlocked but not done: the outer condition hides the part while the target is locked,
    /// the inner one once it is done.
    /// </summary>
    static SceneObject WhenNext(SceneObject shown) =>
        Ui.When<isTargetUnlockedVisibility>(Ui.Unless<IsTargetDoneVisibility>(shown));

    static SceneObject PointingHand() => Ui.Icon(Icons.Hand, 80).Turned(24).At(48, -72).Bobbing(14, 0.9f);

    /// <summary>
    /// The ids start at 1, from the range in Level. The picture has no name here, as
    /// setTrophySprite is there to set it.
    /// </summary>
    static SceneObject Trophy(int id) =>
        Ui.Picture(null, TrophySize, TrophySize, new TrophyRootBinding { trophyId = id }, new setTrophySprite());

    /// <summary>
    /// Bound to SpecialTrophyId, apart from the numbered trophies, and takes its place in the row
    /// only once unlocked.
    /// </summary>
    static SceneObject Crown() => Ui.When<IsSpecialTrophyUnlockedVisibility>(
        TrophyViews.Crown(TrophySize).With(new TrophyRootBinding { trophyId = ATrophy.SpecialTrophyId }));

    /// <summary>
    /// Serves both as the number on a level's disc and as the amount after the slash in
    /// TrophyTally. Each call makes a new component, since every text needs its own.
    /// </summary>
    static LevelInfoSetter TargetNumber() => new() { toSet = LevelInfoSetter.TargetInfoToSet.TARGETINFO };
}

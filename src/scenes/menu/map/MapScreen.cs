/*
 * Assembles the map screen: a tall trail that scrolls, and a counter and buttons that stay fixed
 * above it. Build first makes the paths and an empty node holder, then gives the same objects to
 * the scrolled content and to LevelButtonsCreator, so that the level buttons land inside what
 * scrolls. ScrollToSelectedLevelInMap gets that content too, with the window states of the level
 * info and the story.
 */
namespace Glimhop.Scenes;

/// <summary>The scrolling map. It stays active under the other screens, so that its marker and selection carry on.</summary>
public static class MapScreen
{
    const float ScrollSpeed = 3;

    static readonly Vector2 MarkerHome = new(-112, 340);
    static readonly Vector2 MarkerRest = new(36, 5010);

    public static SceneObject Build(TargetRootBinding explainedBarrier)
    {
        // Paths() is lazy and makes new objects at each enumeration. The array keeps one set, so
        // the paths measured for the buttons are the ones in the content.
        SceneObject[] paths = [.. MapTrail.Paths()];
        SceneObject nodes = Ui.Group("Nodes");
        SceneObject content = Ui.Box(MapTrail.Width, MapTrail.Height,
                [.. MapTrail.Pictures(), .. paths, nodes, Marker(), CharacterMarker.Build()])
            .Named("Trail").Pinned(Pin.Bottom);

        return Ui.Group(Screens.Map,
            new LevelButtonsCreator
            {
                isSingleton = true,
                parent = nodes,
                paths = [.. paths.Select(path => new PathNodeCount(path.RequireComponent<Path>()))],
                targetNodeTemplates = MapNodes.Templates(explainedBarrier),
            },
            new ScrollToSelectedLevelInMap
            {
                scrollAni = Curve.EaseInOut(0, 1),
                speedFactor = ScrollSpeed,
                contentTransform = content.RectTransform,
                levelState = new LayerState(Layers.Windows, Windows.LevelInfo),
                storyState = new LayerState(Layers.Windows, Windows.Story),
            },
            Ui.Group("View", Ui.Catcher(), new ScrollView { Content = content.RectTransform },
                new MapScrollingFramerateSetter(), content),
            Ui.Counter(Icons.Trophy, 136, new curTrophiesCountText()).Pinned(Pin.TopLeft, 24, -Ui.TopBarHeight - 8),
            Options.Button().Sized(72, 72).Pinned(Pin.TopRight, -Ui.Gap, -Ui.TopBarHeight - 80),
            Ui.RoundButton(Tone.Plum, Icons.Exit, Ui.Opens(Windows.ExitConfirmation))
                .Sized(72, 72).Pinned(Pin.TopRight, -Ui.Gap, -Ui.TopBarHeight));
    }

    /// <summary>A wisp that flies on ahead. It hovers beside its place, to leave the node there in view.</summary>
    static SceneObject Marker()
    {
        // Only the wisp is given a mover; the other two spots just mark its ends. Its icon hangs
        // 112 right and 64 up, so at MarkerHome it shows at (0, 404).
        SceneObject start = MapTrail.Spot("Start", MarkerHome), end = MapTrail.Spot("End", MarkerRest);
        return Ui.Group("StoryMarker", start, end, MapTrail.Spot("Wisp", MarkerHome,
            new StoryMarkerMover { markerStartPosFirstTime = start.RectTransform, markerEndPosition = end.RectTransform },
            Ui.Icon("map/marker", 96).At(112, 64).Bobbing(16, 2)));
    }
}

/*
 * Plays the map screen: selecting nodes, opening their windows, passing barriers, scrolling, and
 * placing nodes along paths. Finish and Award write progress straight into the profile, and a test
 * that needs the map opened with that progress calls Game.Restart afterwards. Most checks come
 * down to Selected, OpenWindow and the position of the trail or a node, read after a wait that
 * lets movement and windows finish.
 */
using Glimhop.Scenes;

namespace Glimhop.Tests;

public sealed class MapTests : GameTest
{
    /// <summary>
    /// An empty string means that no window is open.
    /// </summary>
    private static string OpenWindow => LayerManager.instance.GetLayerState(Layers.Windows);

    private static string? Selected => TargetManager.instance.SelectedTarget?.name;

    private RectTransform Trail => Game.Find("Trail").RectTransform;

    [Fact]
    public void A_newcomer_reads_the_story_opens_the_first_level_and_enters_it()
    {
        Game.Wait(0.5);
        Assert.Equal("story_intro", Selected);
        // Clicks the spot of a level that is not open yet; neither the selection nor the window
        // may change.
        Host.Click(Game.Find("wood_1").Transform.Position2D);
        Game.Wait(1);
        Assert.Equal(("story_intro", ""), (Selected, OpenWindow));

        Game.Click("story_intro");
        Game.WaitUntil(() => Game.IsShown("LC_StoryIntro"));
        Game.Click("LC_StoryContinue");
        Game.WaitUntil(() => Selected == "wood_1");
        Game.Wait(1);
        Assert.Equal("", OpenWindow);
        // The search includes inactive objects, so the view is found even if closing has switched
        // it off. It must have no story left inside.
        Assert.Empty(Stage.FindComponent<InstantiateStoryView>(includeInactive: true)!.SceneObject.Children);

        Game.Click("wood_1");
        Game.WaitUntil(() => Game.IsShown("LC_Play"));
        Game.Wait(0.3);
        Assert.Equal("Level 1", Game.TextOf("LevelInfo/Content/Panel/Ribbon"));
        Game.Click("LC_Play");
        Game.WaitUntil(() => Stage.SceneName == SceneNames.Loading);
    }

    [Theory]
    [InlineData("wood_1", Windows.LevelInfo)]
    [InlineData("story_intro", Windows.Story)]
    public void A_click_just_before_the_map_moves_on_by_itself_opens_what_was_clicked(string node, string window)
    {
        Game.Click("story_intro");
        Game.Click("LC_StoryContinue");
        // Falls between closing the story and the map's own move to wood_1, so the click has to
        // win over that move.
        Game.Wait(0.3);
        Game.Click(node);
        Game.Wait(1);

        Assert.Equal((node, window), (Selected, OpenWindow));
    }

    [Fact]
    public void A_barrier_explains_itself_until_enough_normal_trophies_open_it_and_the_map_grows()
    {
        // One trophy for each of eight levels, two more normal ones for wood_1 and one for wood_2
        // make 11, and the crown does not count. The barrier stays shut until the award below
        // makes 12.
        Finish(upTo: "wood_8", trophiesEach: 1);
        Award("wood_1", 2, 3, ATrophy.SpecialTrophyId);
        Award("wood_2", 2);
        Game.Restart();
        var heightBefore = Trail.Size.Y;

        Game.Click("barrier_caves");
        Game.WaitUntil(() => OpenWindow == Windows.Barrier);
        Game.Click("LC_BarrierOk");
        Assert.False(Target("barrier_caves").IsTargetDone());

        Award("wood_2", 3);
        Game.Wait(0.5);
        Game.Click("barrier_caves");
        Game.WaitUntil(() => Selected == "story_caves");
        Game.Wait(1);
        Assert.Equal("", OpenWindow);
        Assert.True(Trail.Size.Y > heightBefore);
        // The newly selected node is scrolled to the middle of the screen's height.
        Assert.Equal(Screen.Height / 2f, Game.Find("story_caves").Transform.Position.Y, tolerance: 1);
        Assert.Equal("12", Game.Find<curTrophiesCountText>().RequireComponent<UiText>().Text);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(3)]
    public void The_map_opens_on_the_furthest_target_and_the_marker_flies_to_the_barrier_ahead(double framesPerSecond)
    {
        // At 3 frames a second each step is a third of a second, so the marker must also arrive,
        // and stay, with coarse steps.
        Host.FrameSeconds = 1 / framesPerSecond;
        Finish(upTo: "caves_3", trophiesEach: 2);
        Game.Restart();
        Assert.Equal(("caves_4", ""), (Selected, OpenWindow));
        Assert.Equal(Screen.Height / 2f, Game.Find("caves_4").Transform.Position.Y, tolerance: 1);

        Game.Wait(40);
        Assert.True(Vector2.Distance(Game.Find("Wisp").Transform.Position2D, Game.Find("barrier_sky").Transform.Position2D) < 1);
    }

    [Fact]
    public void A_level_shows_its_three_goals_and_once_they_are_won_only_the_crowns()
    {
        Finish(upTo: "wood_1", trophiesEach: 3);
        Assert.Equal([1, 2, 3], GoalsShownFor("wood_2"));
        Assert.Equal([ATrophy.SpecialTrophyId], GoalsShownFor("wood_1"));
    }

    [Fact]
    public void Dragging_the_map_from_a_node_scrolls_it_and_opens_nothing()
    {
        Game.Wait(0.5);
        var node = Game.Find("story_intro").Transform.Position2D;
        // Starts on a node, where a press without movement would have opened the story.
        Host.Drag(node, node - new Vector2(0, 200));
        Game.Wait(1);
        Assert.True(Trail.AnchoredPosition.Y <= -200);
        Assert.Equal("", OpenWindow);
    }

    [Fact]
    public void The_back_key_asks_before_leaving_and_a_closing_window_takes_no_clicks()
    {
        Game.Back();
        Game.Wait(0.5);
        // The position is taken while the window is open, because the click comes right after
        // Back, when the window is closing.
        var quit = Game.Find("LC_ExitLeave").RectTransform.WorldRect.Center;
        Game.Back();
        Host.Click(quit);
        Assert.False(App.IsQuitRequested);

        Game.Back();
        Game.Click("LC_ExitLeave");
        Assert.True(App.IsQuitRequested);
    }

    [Fact]
    public void Nodes_are_spread_evenly_along_their_path_and_those_without_a_path_are_left_out()
    {
        // A straight path of length 900 for the caves alone, so the other regions have none and
        // are reported below.
        var onlyPath = new Levels.Path().Through([new(0, 0), new(0, 900)]);
        var creator = new LevelButtonsCreator { parent = Game.Find("Nodes"), paths = [new(onlyPath)] };
        Stage.Add(new SceneObject("caves", onlyPath, creator));
        Game.Wait(0.5);

        string[] names = ["story_caves", "caves_1", "barrier_sky"];
        Assert.Equal([1, 2, 10], names.Select(name => Target(name).assignedIdAtMap));
        // Ten nodes leave nine gaps of 100, so a node lies at (id - 1) * 100: id 1 at 0, id 2 at
        // 100 and id 10 at 900.
        Assert.Equal([0, 100, 900], names.Select(name => MathF.Round(creator.getWorldPositionOfLevel(Target(name)).Y)));
        // The creator was given no node templates, so this target has no node on the canvas and
        // the answer is zero.
        Assert.Equal(Vector3.Zero, creator.getCanvasPositionOfTargetNode(Target("caves_1")));
        // A single node has no gap, so the spacing is 0 and not a division by zero.
        Assert.Equal(0, new PathNodeCount(onlyPath) { NodeCount = 1 }.Spacing);
        ExpectProblem("Path not found: wood");
        ExpectProblem("Path not found: sky");
        ExpectProblem("No template found for level node type");
    }

    [Fact]
    public void A_map_shorter_than_the_view_stays_at_its_foot_and_a_story_keeps_the_text_where_a_level_title_goes()
    {
        // Makes the view taller than the map, which leaves nothing to scroll.
        Screen.Resize(360, 1280);
        // The question mark stands in for a title; it must survive because a story is selected and
        // not a level.
        var title = Stage.Add(Ui.Canvas("Test", 0, Ui.Symbol("?").With(new LevelInfoSetter()))).Children[0];
        Game.Wait(0.5);
        Game.Click("story_intro");
        Game.WaitUntil(() => OpenWindow == Windows.Story);
        Assert.Equal(0, Trail.AnchoredPosition.Y);
        Assert.Equal("?", title.RequireComponent<UiText>().Text);
    }

    /// <summary>
    /// Closes the window again before returning, so that calls can follow one another. The ids come
    /// in the order shown.
    /// </summary>
    private int[] GoalsShownFor(string level)
    {
        Game.Click(level);
        Game.WaitUntil(() => OpenWindow == Windows.LevelInfo);
        Game.Wait(0.5);
        int[] ids = [.. Game.Find("Trophies").GetComponentsInChildren<TrophyRootBinding>().Select(view => view.Data!.Id)];
        Game.Click("close");
        return ids;
    }

    private static void Finish(string upTo, int trophiesEach)
    {
        // Relies on ids that count from 1 in the order of Targets: for id 2 it takes the first
        // two, the named one included. Stories and barriers are only marked done, as trophies
        // belong to levels.
        foreach (var target in LevelPackages.instance.Targets.Take(Target(upTo).assignedIdAtMap))
        {
            TargetProfile.instance.SetTargetDone(target);
            if (target is LevelInfo)
                Award(target.name, [.. Enumerable.Range(1, trophiesEach)]);
        }
    }

    /// <summary>
    /// Adds to what is already collected, and each id must exist on the level.
    /// </summary>
    private static void Award(string level, params int[] trophyIds)
    {
        foreach (var id in trophyIds)
            TargetProfile.instance.SetTrophyCollected(Level(level), Level(level).GetTrophyBinding(id)!);
    }
}

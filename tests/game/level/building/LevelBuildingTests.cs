/*
 * Builds levels from stored objects and checks the outcome: the object tree, the loading steps,
 * the reaction to unreadable files, the camera and the outline of rooms. Most tests call Enter,
 * which puts a tall main room, a secret room beside it and a start into the level's data and then
 * jumps into the level. Placed and Room make the stored objects by creating a template, changing
 * it and serializing its components. Tests of broken files work on a copy of the content folder
 * instead.
 */
using Glimhop.Data.ModelDataTypes;

namespace Glimhop.Tests;

public sealed class LevelBuildingTests : GameTest
{
    private const string Name = "wood_1";

    private static string OpenWindow => LayerManager.instance.GetLayerState(Layers.Windows);

    private CameraMover Mover => Game.Find<CameraMover>();

    [Fact]
    public void Objects_are_grouped_and_nested_and_a_missing_template_takes_only_its_own_children_along()
    {
        // The last part of the path names the template and the parts before it name groups, so the
        // saw ends up under A/B with its own name marked by a degree sign.
        var saw = Placed("A/B/Saw", 3, 4);
        saw.rotation = (float3)new Vector3(0, 0, 90);
        saw.childObjects = [Placed("Spike", 1, 0)];
        // The unknown template is written out by hand because Placed needs a template that exists.
        Enter(saw, Placed("A/Glim", 5, 5), new() { templatePath = "Nonsense", childObjects = [Placed("Beam", 0, 0)] });

        ExpectProblem("Object not found in AssetPack: Nonsense");
        // The spike sits at (1, 0) within a saw that is turned by 90 degrees at (3, 4), which puts
        // it at (3, 5) in the level.
        Assert.True(Vector2.Distance(new(3, 5), Game.Find("LevelObjectsRoot/A/B/°Saw/°Spike").Transform.Position2D) < 1e-4f);
        Assert.Equal(["B", "°Glim"], Game.Find("LevelObjectsRoot/A").Children.Select(child => child.Name));
        Assert.False(Game.IsShown("°Beam"));
    }

    [Fact]
    public void A_later_loading_step_does_not_restart_the_run()
    {
        Enter();
        Stage.Add(new SceneObject("Late", new LoadingScreenManagerDelayer { delay = 0.1f }));
        Game.Wait(2);
        LevelStateManager.instance.Play();
        // The second delayer comes when play has begun. Its end must not be taken for the end of
        // loading, which would leave the Playing state or count another start.
        Stage.Add(new SceneObject("Later", new LoadingScreenManagerDelayer { delay = 0.1f }));
        Game.Wait(1);
        Assert.Equal((LevelState.Playing, 1), (LevelStateManager.instance.State, Level(Name).numberOfLevelStarts));
    }

    /// <summary>
    /// Null stands for a missing file, the bytes for a file that is there but cannot be
    /// deserialized. The second case logs one more problem.
    /// </summary>
    [Theory]
    [InlineData(null, "Error loading File wood_1")]
    [InlineData(new byte[] { 9, 0, 0, 0, 1 }, "Exception during Deserialize levelData: ")]
    public void A_level_that_cannot_be_read_says_so_and_returns_to_the_map_for_free(byte[]? file, string logged)
    {
        // The copy leaves the level file out and becomes the content folder before any broken file
        // is written.
        UseCopyOfContent(except: Name + LevelStorage.Extension);
        if (file is not null)
            File.WriteAllBytes(LevelStorage.GetSerializedLevelDirectoryPath() + Name + LevelStorage.Extension, file);
        var energy = EnergyManager.instance.energy;
        JumpIntoLevel(Name);
        Game.WaitUntil(() => Game.IsShown("LC_LevelUnreadable"));
        Game.WaitForScene(SceneNames.MainMenu);

        // A failed entry costs no energy and does not count as a start.
        Assert.Equal((energy, 0), (EnergyManager.instance.energy, Level(Name).numberOfLevelStarts));
        ExpectProblem(logged);
        ExpectProblem("The level wood_1 cannot be built");
        if (file is not null)
            ExpectProblem("Deserializing level data failed!");
    }

    [Fact]
    public void The_camera_fits_its_room_slides_to_the_next_and_a_secret_is_announced_once()
    {
        Enter();
        var (camera, ball) = (Camera.Main!, Game.Find<CharacterPhysics>().CharacterBody);
        var near = Stage.FindComponents<Background>().FindAll(background => background.parallaxFactor < 0.6f);
        Game.Wait(1);
        // The room is 9 wide and 40 high. Half a view height of 8 makes its width just fit, and
        // the lowest centre that keeps the view inside the room is then y = 8.
        Assert.Equal((new Vector3(4.5f, 8, -2), 8f), (Mover.cameraPosition, camera.OrthographicSize));
        // The camera is 12 below the room's centre at 20, and the background follows it by 0.55 of
        // that distance.
        Assert.Equal(20 - 12 * 0.55f, near[0].Transform.Position.Y, 0.001f);
        Assert.Equal(53.3f, near[0].Transform.LocalScale.Y, 0.001f);

        ball.Position = new(4, 39);
        Game.Wait(2);
        // The highest centre is 40 - 8 = 32, although the ball is at 39.
        Assert.Equal(32, Mover.cameraPosition.Y, 0.001f);

        ball.Position = new(12, 35);
        Game.Wait(0.5);
        // Half a second into the slide the camera is about halfway between the two centres, 4.5
        // and 13.5.
        Assert.Equal(9, Mover.cameraPosition.X, 0.35f);
        Assert.Equal([false, true], near.Select(background => background.RequireComponent<Renderer>().Enabled));
        Assert.Equal(Windows.SecretRoomOpened, OpenWindow);
        Game.Wait(0.6);
        // The second room is 10 high and the view 16, so the camera rests on the middle of the
        // room, 30 + 5, instead of following the ball.
        Assert.Equal(new Vector2(13.5f, 35), Mover.cameraPosition.AsVector2());

        LayerManager.instance.Set(Layers.Windows, Layers.Nothing);
        // Out of the secret room and in again: no window may open this time, yet the room stays
        // unlocked.
        foreach (var x in new[] { 4, 12 })
        {
            ball.Position = new(x, 35);
            Game.Wait(0.1);
        }

        Assert.Equal(("", true), (OpenWindow, Level(Name).IsLevelSecretRoomUnlocked("nook")));
    }

    [Fact]
    public void A_perspective_camera_stands_back_until_the_room_fills_its_width()
    {
        Enter();
        (Camera.Main!.Orthographic, Camera.Main.FieldOfView) = (false, 90);
        Game.Wait(0.1);
        // With a field of view of 90 degrees, half the view height equals the distance, so 8 back
        // shows as much as the orthographic size of 8.
        Assert.Equal(-8, Mover.cameraPosition.Z, 0.001f);
        Assert.Equal(Screen.Width, Camera.Main.WorldToScreen(new(9, 0, 0)).X, 0.1f);
    }

    [Fact]
    public void The_outline_of_rooms_keeps_only_the_corners_that_jut_out()
    {
        Assert.Equal(4, EditorLevelRectBounds.Outline([new(0, 0, 2, 2)]).Count);
        // The two rooms form an L. Its inner corner (2, 2) is left out, and so is (2, 0), which
        // lies on the straight lower edge. Sorting keeps the starting point of the ring out of the
        // comparison.
        Assert.Equal([new(0, 0), new(0, 4), new(2, 4), new(4, 0), new(4, 2)],
            EditorLevelRectBounds.Outline([new(0, 0, 2, 4), new(2, 0, 2, 2)]).OrderBy(point => (point.X, point.Y)));
    }

    // Rooms stacked on the same edges, as a secret room over a level, once outlined as a line across the plan.
    [Theory]
    [InlineData(new[] { 0f, 0, 12, 40, 0, 40, 12, 22 }, new[] { 0f, 0, 0, 62, 12, 0, 12, 62 })]
    [InlineData(new[] { 0f, 40, 12, 22, 0, 0, 12, 40 }, new[] { 0f, 0, 0, 62, 12, 0, 12, 62 })]
    [InlineData(new[] { 0f, 0, 12, 40, 0, 40, 8, 10, 4, 50, 8, 10 }, new[] { 0f, 0, 0, 50, 4, 60, 12, 0, 12, 60 })]
    public void Stacked_rooms_outline_as_one_clockwise_ring(float[] rooms, float[] corners)
    {
        // Four numbers make a room (x, y, width, height) and two make a corner. The first two
        // cases swap the order of the same rooms. In the third, the notch between y = 40 and 50 on
        // the right is bridged, so (12, 40) and (12, 50) lie on a straight edge and drop out.
        var outline = EditorLevelRectBounds.Outline(rooms.Chunk(4).Select(room => new Rect(room[0], room[1], room[2], room[3])));
        Assert.Equal(corners.Chunk(2).Select(corner => new Vector2(corner[0], corner[1])), outline.OrderBy(point => (point.X, point.Y)));
        Assert.True(Polygons.IsClockwise(outline));
        Assert.Null(Polygons.FindCrossing(outline));
    }

    /// <summary>
    /// Makes a stored object from a real template. The change is applied before the components are
    /// serialized, so it becomes part of the stored settings; the position is stored on the object
    /// itself.
    /// </summary>
    private static SerializedLevelObject Placed(string path, float x, float y, Action<SceneObject>? change = null)
    {
        var instance = LevelTemplates.Find(path.Split('/')[^1])!.Create();
        change?.Invoke(instance);
        return new SerializedLevelObject
        {
            templatePath = path,
            position = (float3)new Vector3(x, y, 0),
            componentsWithSerializedSettings = StoredComponents.SerializeComponentValues(instance),
        };
    }

    /// <summary>
    /// Makes a room from the View template. An id other than the main one makes it secret, and its
    /// backgrounds, inactive ones included, are tied to it by that id.
    /// </summary>
    private static SerializedLevelObject Room(string id, Rect area) => Placed("View", 0, 0, view =>
    {
        var room = view.RequireComponent<LevelRect>();
        (room.id, room.Rect, room.secret) = (id, area, id != LevelRect.MainId);
        view.GetComponentsInChildren<Background>(includeInactive: true).ForEach(background => background.levelRectName = id);
    });

    private void UseCopyOfContent(string except)
    {
        var (original, copy) = (Host.StreamingAssetsFolder, Path.Combine(Host.DataFolder, "Content"));
        foreach (var file in Directory.GetFiles(original, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(original, file));
            // The folder is created even for the file that is left out, so that a test can write
            // its own version there.
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            if (Path.GetFileName(file) != except)
                File.Copy(file, target);
        }

        // Switched last, since the loop above still reads from the original folder.
        Host.StreamingAssetsFolder = copy;
    }

    /// <summary>
    /// Places the main room at x 0 to 9 and the secret room against its right side at x 9 to 18, y
    /// 30 to 40. The level data must be set before the jump, which builds the level from it.
    /// </summary>
    private void Enter(params SerializedLevelObject[] objects)
    {
        Level(Name).sLevelData = new SerializedLevelData
        {
            levelThemeVariant = "caves",
            levelObjects =
                [Room(LevelRect.MainId, new(0, 0, 9, 40)), Room("nook", new(9, 30, 9, 10)), Placed("Start", 2, 2), .. objects],
        };
        JumpIntoLevel(Name);
    }
}

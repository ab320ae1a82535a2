/*
 * Plays through what a character can come upon in a level: secret rooms, treasure and the drone
 * that gathers glims. Each test lays its objects on the slope of the shared course, where the ball
 * rolls right from x = 1 without help and finally dies at the wall. RollTo and RollToDeath
 * therefore serve as the clock, and a retry starts the next run. The asserts compare cameras,
 * windows, covers and wallets before and after such a point.
 */
namespace Glimhop.Tests;

public sealed class FindsTests : CourseTest
{
    [Fact]
    public void A_secret_room_loses_its_cover_and_is_announced_without_taking_taps()
    {
        // The cover begins at x = 9, shortly before the room at 10, so at x = 12 the ball is well
        // inside both.
        Enter("""
            - Cover: 9,0 32,0 32,22 9,22
            - SecretRoom: { area: '10,0 32,22', with: [ Hint: '9,8' ] }
            """, view: "0,0 10,22");
        var cover = Placed("Cover")[0].RequireComponent<Renderer>();
        Play();
        Assert.Equal((1, false), (cover.Material.Color.A, Game.IsShown("Wisp")));

        RollTo(12);
        Assert.Equal((0, "Secret room!"), (cover.Material.Color.A, Game.TextOf(Windows.SecretRoomOpened)));
        // An object listed within a room keeps level coordinates and is not shifted by the room's
        // corner.
        Assert.Equal(new Vector2(9, 8), Placed("Hint")[0].Transform.Position2D);
        Assert.True(Game.IsShown("Wisp"));
        var headline = Game.Find(Windows.SecretRoomOpened).GetComponentInChildren<UiText>()!;
        // The tap lands right on the headline, and the jump proves that it went through to the
        // game.
        Host.Click(headline.SceneObject.RectTransform.WorldRect.Center);
        Assert.True(Ball.Velocity.Y > 5);
        Game.WaitUntil(() => !LayerManager.instance.IsSet(Layers.Windows, Windows.SecretRoomOpened), seconds: 2);
        Assert.Equal(LevelState.Playing, State);
    }

    [Fact]
    public void A_secret_room_is_shown_by_a_camera_of_its_own_while_the_character_is_inside()
    {
        Enter("- SecretRoom: 10,0 32,22", view: "0,0 10,22");
        // Taken before the ball enters the room, because Camera.Main changes there.
        var levelCamera = Camera.Main!;
        Play();
        RollTo(12);
        Game.Wait(0.2);
        var own = Camera.Main!;
        Assert.Equal(("SecretRoomCamera", false), (own.SceneObject.Name, levelCamera.Enabled));
        // The room's camera takes over the exact view of the level camera, so the picture does not
        // jump.
        Assert.Equal(
            (levelCamera.Transform.Position, levelCamera.OrthographicSize), (own.Transform.Position, own.OrthographicSize));
        Assert.Equal(1.9f, Game.Find("Secrets").RequireComponent<UiCanvas>().PlaneDistance, 0.001f);

        RollToDeath();
        Game.Click("LC_Retry");
        Play();
        // The run ended inside the room, so a retry has to hand the view back to the level camera.
        Assert.Equal((levelCamera, false), (Camera.Main, own.Enabled));
    }

    [Fact]
    public void Paused_in_a_secret_room_the_room_is_blurred_behind_the_pause_screen()
    {
        Enter("- SecretRoom: 10,0 32,22", view: "0,0 10,22");
        Play();
        RollTo(12);
        Game.Wait(0.2);
        // The room's camera must be the one that is emptied by the pause and filled again
        // afterwards, so it is held here.
        var own = Camera.Main!;
        Painter.PaintsEveryFrame = true;
        new Player(Game).Pause();
        Host.RunFrames(3);

        // Once the blurred still is taken, the camera that it was taken of draws nothing.
        Assert.Equal(("SecretRoomCamera", 0), (own.SceneObject.Name, own.CullingMask));
        Play();
        Host.RunFrames(2);
        Assert.Equal(Camera.EveryLayer, own.CullingMask);
    }

    [Fact]
    public void A_treasure_just_inside_a_secret_room_does_not_bring_the_announcement_back()
    {
        Enter("- SecretRoom: 10,0 32,22\n- Treasure: 12,7 snap=0.6", view: "0,0 10,22");
        Play();
        Game.WaitUntil(() => State == LevelState.Reward);
        // Long enough for the announcement, which closes within 2 seconds, to have run out during
        // the reward.
        Game.Wait(3);
        Play();
        Assert.False(LayerManager.instance.IsSet(Layers.Windows, Windows.SecretRoomOpened));
        Assert.DoesNotContain(Game.Find(Windows.SecretRoomOpened).Children, part => part.ActiveSelf);
    }

    [Fact]
    public void A_secret_room_round_the_origin_is_not_found_by_loading_the_level()
    {
        // The start at (1, 8) is above the room's upper edge at 2. Only a character that is still
        // at the origin while the level loads could be inside.
        Enter("- SecretRoom: -5,-5 5,2", view: "0,2 32,22");
        Assert.False(Played.IsLevelSecretRoomUnlocked("secret"));
    }

    [Fact]
    public void A_treasure_pays_once()
    {
        Enter("- Treasure: 5,7 snap=0.6");
        Play();
        Game.WaitUntil(() => State == LevelState.Reward);
        var glims = GlobalGlimProfile.instance.glims;
        Assert.True(glims > 0);
        // Play goes on past the reward to the first death; the second run then passes the same
        // spot, where the chest no longer shows and no glims are added.
        Play();
        RollToDeath();
        Game.Click("LC_Retry");
        Play();
        RollToDeath();
        Assert.Equal((glims, false), (GlobalGlimProfile.instance.glims, Game.IsShown("Chest")));
    }

    [Fact]
    public void The_drone_follows_fills_with_the_last_glim_outlasts_a_pause_and_ends_in_the_portal()
    {
        Enter("- Drone: 0,0\n- Glim: 3,7 6,7 count=4 snap=0.5", glims: 4);
        Play();
        var drone = Game.Find<Drone>();
        Game.WaitUntil(() => drone.progressBar.LocalScale.Y > 0);
        // The bar shows the share of the level's glims: the first of 4 gives 0.25, and past the
        // last one at x = 6 it is full.
        Assert.Equal(0.25f, drone.progressBar.LocalScale.Y);
        RollTo(7);
        Assert.Equal(1, drone.progressBar.LocalScale.Y);
        Assert.InRange(Vector2.Distance(drone.Transform.Position2D, Ball.Position), 1, 3);
        new Player(Game).Pause();
        Play();
        // The pause must neither replace the drone nor add a second one.
        Assert.Equal([drone], Stage.FindComponents<Drone>());

        RollToDeath();
        Game.Click("LC_Retry");
        Assert.False(drone.IsAlive);
        // The finish normally hangs at (30, 18), far above the slope. At x = 10 the floor is at 8
        // - 10 / 8 = 6.75, so here the ball rolls into it.
        Game.Find<Finish>().Transform.Position2D = new(10, 7.5f);
        Play();
        Game.WaitUntil(() => State == LevelState.Win);
        Game.Wait(3.5);
        // By now the drone has shrunk to almost nothing in the portal.
        Assert.Equal(0.001f, Game.Find<Drone>().Transform.LocalScale.X, 0.0001f);
    }
}

/*
 * Checks the effects that take the camera's picture as a still, inside the running game. Tests set
 * the window size and the page, run frames, and then judge the result by a pixel of a screenshot,
 * the batches in Painter.Frame, the camera's culling mask or whether a frame repeats the one
 * before. The blur, the texture image and the camera hook meet in RenderImageHook.targetTexture,
 * which is resized only when a picture is next diverted. The last tests cover the frame rate of
 * the map and particles that ignore the time scale.
 */
namespace Glimhop.Tests;

public sealed class ScreenEffectTests : GameTest
{
    [Fact]
    public void The_blur_is_a_still_until_it_is_reset_and_follows_the_size_of_the_window()
    {
        Screen.Resize(90, 160);
        // With the menu gone, the pixel read below shows the camera's background.
        Stage.Roots.First(root => root.Name == "Menu").SetActive(false);
        Camera camera = Camera.Main!;
        var blur = new ScreenBlur();
        Stage.Add(new SceneObject("Blur", blur));
        Game.Wait(1);

        // The white picture becomes the still, so the next call still reads 1 although the
        // background is black by then. Only after the reset is a new still taken, and it reads 0.
        Assert.Equal(1, BrightnessWith(Color.White), 0.02);
        Assert.Equal(1, BrightnessWith(Color.Black), 0.02);
        blur.ResetBlur();
        Assert.Equal(0, BrightnessWith(Color.Black), 0.02);

        Screen.Resize(180, 320);
        // The brightness is of no interest here; the call runs the frame in which the texture is
        // fitted to the new size.
        BrightnessWith(Color.Black);
        Assert.Equal((180, 320), (RenderImageHook.targetTexture!.Width, RenderImageHook.targetTexture.Height));

        blur.SceneObject.SetActive(false);
        // The last still was black, so reading white proves that the live picture is back.
        Assert.Equal(1, BrightnessWith(Color.White), 0.02);

        float BrightnessWith(Color background)
        {
            // One frame is enough for a change to reach the screen. The backgrounds used are grey
            // tones, so the red channel alone gives the brightness.
            camera.Background = background;
            Host.RunFrames();
            return Screenshot.Take()[40, 80].R;
        }
    }

    [Fact]
    public void The_blur_takes_the_screens_camera_on_the_pages_that_have_one_and_says_when_it_is_missing()
    {
        var layers = Game.Find<LayerManager>();
        var blur = new ScreenBlur();
        var holder = new SceneObject("Blur", blur);
        // Inactive before it is added, so the blur does not look for a camera until the puzzle
        // page has been set.
        holder.SetActive(false);
        Stage.Add(holder);
        layers.Set(Layers.Screens, Screens.Puzzle, true);

        Reactivate();
        ExpectProblem("Camera with Tag ScreensCam not found! -- NO BLUR!");
        // The tag is set even though no camera carries it, so a later activation can search again
        // and succeed.
        Assert.Null(blur.blurCamera);
        Assert.Equal(ImageEffectBase.ScreensCameraTag, blur.cameraTag);

        // Found once, and then kept in its row of the mapping.
        var pages = new SceneObject("Pages", new Camera()) { Tag = ImageEffectBase.ScreensCameraTag };
        Stage.Add(pages);
        Reactivate();
        Assert.Same(pages.GetComponent<Camera>(), blur.blurCamera);
        Assert.Same(blur.blurCamera, blur.screensLayerCameraTagMapping.Single(row => row.state == Screens.Puzzle).cam);

        // The map page has no camera of its own in this setup, so the blur falls back to the main
        // camera and its tag.
        layers.Set(Layers.Screens, Screens.Map, true);
        Reactivate();
        Assert.Equal((Camera.MainTag, Camera.Main), (blur.cameraTag, blur.blurCamera));

        void Reactivate()
        {
            // The camera is chosen on activation, so changing the page is not enough. On the first
            // call the object is already inactive and only the second line has an effect.
            holder.SetActive(false);
            holder.SetActive(true);
            Host.RunFrames();
        }
    }

    [Fact]
    public void The_texture_image_shows_the_routed_picture_and_follows_it_when_the_window_is_resized()
    {
        Screen.Resize(90, 160);
        // Starts disabled so that the later check proves the component beside it switched the
        // image on once there was a texture to show.
        var image = new UiTextureImage { Enabled = false };
        Stage.Add(new SceneObject("Routed", image, new RenderTextureImage()));

        // The menu's camera has its hook from the start.
        Host.RunFrames(2);
        Assert.True(image.Enabled);
        Assert.Same(RenderImageHook.targetTexture, image.Texture);

        // The hook fits the shared texture to the window when it next diverts a picture.
        Stage.Add(new SceneObject("Blur", new ScreenBlur()));
        Painter.PaintsEveryFrame = true;
        Game.Wait(0.2f);
        Screen.Resize(180, 320);
        Host.RunFrames(2);
        Assert.Equal((180, 320), (image.Texture!.Width, image.Texture.Height));
    }

    [Fact]
    public void While_the_pause_screen_shows_its_still_the_level_camera_draws_nothing()
    {
        var player = new Player(Game);
        JumpIntoLevel("wood_1");
        player.GetPlaying();
        Camera camera = Camera.Main!;
        int from = 0, drawn = 0;
        // Remembers how many batches the frame held before this camera drew, so the slice taken
        // after rendering leaves out what came earlier.
        camera.BeforeRender += () => from = Painter.Frame.Batches.Length;

        // The level's own sprites: what the blur adds is drawn from and into render textures.
        camera.AfterRender += () => drawn = Painter.Frame.Batches[from..].ToArray()
            .Count(batch => batch.State.Texture is not null and not RenderTexture);
        Painter.PaintsEveryFrame = true;
        Host.RunFrames(2);
        // Shows that the counter sees the level at all; without this, the zeros during the pause
        // would prove nothing.
        Assert.InRange(drawn, 5, int.MaxValue);

        player.Pause();
        Host.RunFrames(3);
        ScreenBlur blur = Game.Find<ScreenBlur>();
        Assert.Equal((0, 0), (camera.CullingMask, drawn));

        // A new still is taken of the level, not of an empty picture.
        blur.ResetBlur();
        Host.RunFrames();
        Assert.InRange(drawn, 5, int.MaxValue);
        Host.RunFrames();
        Assert.Equal((0, 0), (camera.CullingMask, drawn));

        player.GetPlaying();
        Host.RunFrames(2);
        Assert.False(blur.SceneObject.ActiveInHierarchy);
        Assert.Equal(Camera.EveryLayer, camera.CullingMask);
        Assert.InRange(drawn, 5, int.MaxValue);
    }

    [Fact]
    public void The_paused_level_repeats_its_picture_and_play_and_the_fade_out_of_it_do_not()
    {
        var player = new Player(Game);
        JumpIntoLevel("wood_1");
        player.GetPlaying();
        Painter.PaintsEveryFrame = true;
        var memory = new PictureMemory();
        // Runs the frames one by one and records for each whether it repeats the one before. The
        // memory lives outside, so the first frame of a call is compared with the last of the
        // previous call.
        bool[] Frames(int count) => [.. Enumerable.Range(0, count).Select(_ =>
        {
            Host.RunFrames();
            return memory.Repeats(Painter.Frame);
        })];

        Assert.DoesNotContain(true, Frames(30));

        // The still is taken in the first frame of the pause; the screen's own motion then settles.
        player.Pause();
        // The first 30 frames may still change; only the 60 after them must all repeat.
        Assert.Contains(false, Frames(30));
        Assert.DoesNotContain(false, Frames(60));

        // The fade's first frame is still clear.
        SceneFader.instance.LoadScene(SceneNames.Loading);
        // The first of the ten frames is dropped because it may look like the paused picture; the
        // other nine must all differ.
        Assert.DoesNotContain(true, Frames(10)[1..]);
    }

    [Fact]
    public void A_window_or_a_notice_over_the_map_settles_into_repeating_frames_and_the_map_comes_back_live()
    {
        Painter.PaintsEveryFrame = true;
        var memory = new PictureMemory();
        bool[] Frames(int count) => [.. Enumerable.Range(0, count).Select(_ =>
        {
            Host.RunFrames();
            return memory.Repeats(Painter.Frame);
        })];
        Camera camera = Camera.Main!;

        // The marker and the pointing hand move on the map.
        Assert.DoesNotContain(true, Frames(30));

        // The window pops in over a still that is taken in its first frame; the map under it then draws nothing.
        Game.Click(Stage.FindComponents<LayerButton>().First(button => button.state == Windows.Options).SceneObject);
        // The results are ignored on purpose: these frames give the window time to finish popping
        // in. The same wait follows each later change.
        Frames(30);
        Assert.DoesNotContain(false, Frames(60));
        Assert.Equal(0, camera.CullingMask);

        Game.Back();
        Frames(30);
        Assert.Equal(Camera.EveryLayer, camera.CullingMask);
        Assert.DoesNotContain(true, Frames(30));

        // A notice must freeze the map just as a window does, and reading it must bring the moving
        // map back.
        Notices.Tell(Notices.SaveSetAside, "Profile.dat.damaged");
        Frames(30);
        Assert.DoesNotContain(false, Frames(60));
        ReadNotice();
        Assert.DoesNotContain(true, Frames(30));
    }

    [Fact]
    public void The_map_runs_at_the_full_rate_only_while_it_moves()
    {
        Game.Wait(3);
        Assert.Equal(Framerate.Resting, Time.TargetFrameRate);

        // The drag covers 0.3 of the screen's height, and the rate is read straight after it,
        // before the map has had time to rest.
        Host.Drag(Screen.Size * new Vector2(0.1f, 0.7f), Screen.Size * new Vector2(0.1f, 0.4f));
        Assert.Equal(Framerate.Full, Time.TargetFrameRate);
    }

    [Fact]
    public void Unscaled_particles_move_while_the_game_is_frozen()
    {
        Time.Scale = 0;
        // Ten particles a second for one second give about 10, with one to spare either way. The
        // lifetime of 5 seconds keeps any from dying before the count.
        var sparks = new ParticleSystem("particles/dot") { Rate = 10, Loop = true, Lifetime = 5 };
        Stage.Add(new SceneObject("Sparks", sparks, new UnscaledTimeParticle()));
        Game.Wait(1);
        Assert.InRange(sparks.Particles.Length, 9, 11);
    }
}

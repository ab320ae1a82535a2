namespace Glimhop.Tests;

public sealed class ScreenEffectTests : GameTest
{
    [Fact]
    public void The_blur_is_a_still_until_it_is_reset_and_follows_the_size_of_the_window()
    {
        Screen.Resize(90, 160);
        Stage.Roots.First(root => root.Name == "Menu").SetActive(false);
        Camera camera = Camera.Main!;
        camera.SceneObject.AddComponent(new RenderImageHook());
        var blur = new ScreenBlur();
        Stage.Add(new SceneObject("Blur", blur));
        Game.Wait(1);

        Assert.Equal(1, BrightnessWith(Color.White), 0.02);
        Assert.Equal(1, BrightnessWith(Color.Black), 0.02);
        blur.ResetBlur();
        Assert.Equal(0, BrightnessWith(Color.Black), 0.02);

        Screen.Resize(180, 320);
        BrightnessWith(Color.Black);
        Assert.Equal((180, 320), (RenderImageHook.targetTexture!.Width, RenderImageHook.targetTexture.Height));

        blur.SceneObject.SetActive(false);
        Assert.Equal(1, BrightnessWith(Color.White), 0.02);

        float BrightnessWith(Color background)
        {
            camera.Background = background;
            Host.RunFrames();
            return Screenshot.Take()[40, 80].R;
        }
    }

    [Fact]
    public void The_map_runs_at_the_full_rate_only_while_it_moves()
    {
        Game.Wait(3);
        Assert.Equal(Framerate.Resting, Time.TargetFrameRate);

        Host.Drag(Screen.Size * new Vector2(0.1f, 0.7f), Screen.Size * new Vector2(0.1f, 0.4f));
        Assert.Equal(Framerate.Full, Time.TargetFrameRate);
    }

    [Fact]
    public void Unscaled_particles_move_while_the_game_is_frozen()
    {
        Time.Scale = 0;
        var sparks = new ParticleSystem("particles/dot") { Rate = 10, Loop = true, Lifetime = 5 };
        Stage.Add(new SceneObject("Sparks", sparks, new UnscaledTimeParticle()));
        Game.Wait(1);
        Assert.InRange(sparks.Particles.Length, 9, 11);
    }
}

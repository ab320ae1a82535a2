/*
 * Drags the volume sliders with the pointer, checks by probe that the mixer obeys while the window
 * is still open, then restarts to find the same volumes in the sound system and on the sliders.
 */
namespace Glimhop.Tests;

public sealed class OptionsTests : GameTest
{
    [Fact]
    public void Volumes_reach_the_mixer_at_once_and_survive_a_restart()
    {
        using (var probe = new SoundProbe(Host))
        {
            Assert.True(probe.Listen(2).Volume > 0.01f);
            Game.Click("options");
            Slide<EffectVolumeSlider>(to: 0.5f);
            Slide<MusicVolumeSlider>(to: 0);
            probe.Listen(2);
            Assert.Equal(0, probe.Listen(1).Volume);
        }

        Game.Back();
        Assert.Equal(Layers.Nothing, LayerManager.instance.GetLayerState(Layers.Windows));
        Game.Restart();

        using (var probe = new SoundProbe(Host))
            Assert.Equal(0, probe.Listen(2).Volume);
        Assert.Equal(0.5f, AudioController.GetCategoryVolume(AudioCategoryNames.Effects), 0.02f);
        Game.Click("options");
        Game.Wait(0.5);
        Assert.Equal(0.5f, Game.Find<EffectVolumeSlider>().RequireComponent<UiSlider>().Value, 0.02f);
        Assert.Equal(0, Game.Find<MusicVolumeSlider>().RequireComponent<UiSlider>().Value);
        Assert.Equal(Configuration.instance.version, Game.Find<VersionLabel>().RequireComponent<UiText>().Text);
    }

    private void Slide<T>(float to) where T : Component
    {
        Game.Wait(0.5);
        var track = Game.Find<T>().SceneObject.RectTransform.WorldRect;
        // Presses 20 units inside the track's right end and releases at the wanted fraction of its
        // width: on a track from 100 to 300, a target of 0.5 drags from 280 to 200.
        Host.Drag(track.Center with { X = track.XMax - 20 }, track.Center with { X = Maths.Lerp(track.X, track.XMax, to) });
    }
}

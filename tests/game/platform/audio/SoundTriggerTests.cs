/*
 * Runs the game through a host and checks what is heard after scene jumps, a lost focus, volume
 * changes, theme loads and coin spending. Playing asks AudioController for the ids of the sounds
 * in play, while SoundProbe measures the output itself, which also catches music that plays but is
 * silent. Time passes only through the host or the probe, so a trigger needs a run in between
 * before its effect shows.
 */
using Glimhop.Platform;

namespace Glimhop.Tests;

public sealed class SoundTriggerTests : GameTest
{
    static string[] Playing => [.. AudioController.GetPlayingAudioObjects().Select(sound => sound.audioID)];

    [Fact]
    public void EachSceneIsHeardWithItsOwnMusicOnly()
    {
        using var probe = new SoundProbe(Host);
        Assert.InRange(probe.Listen(2).Left.Max(), 0.05f, 0.25f);
        Assert.Equal([AudioIds.MenuMusic], Playing);

        JumpIntoLevel("wood_1");
        probe.Listen(3);
        Assert.Contains(AudioIds.LevelMusic, Playing);
        Assert.DoesNotContain(AudioIds.MenuMusic, Playing);
    }

    [Fact]
    public void MusicThatFallsDueWithoutTheFocusStartsWhenItReturns()
    {
        // The focus goes before the jump, so that the level music falls due while nothing may
        // start.
        App.SetFocus(false);
        JumpIntoLevel("wood_1");
        Host.RunSeconds(1);
        Assert.Empty(Playing);

        App.SetFocus(true);
        Host.RunSeconds(3);
        Assert.Contains(AudioIds.LevelMusic, Playing);
        Assert.DoesNotContain(AudioIds.MenuMusic, Playing);
    }

    [Fact]
    public void MusicThatBeginsTurnedDownIsHeardWhenItIsTurnedUp()
    {
        AudioController.SetCategoryVolume(AudioCategoryNames.Music, 0);
        JumpIntoLevel("wood_1");
        using var probe = new SoundProbe(Host);
        // These seconds let the music begin at volume 0, so the later peak must come from a sound
        // already under way.
        probe.Listen(3);

        AudioController.SetCategoryVolume(AudioCategoryNames.Music, 1);
        Assert.True(probe.Listen(2).Left.Max() > 0.02f);
    }

    [Fact]
    public void TheLevelMusicFollowsTheLoadedTheme()
    {
        // The repeated themes check that a pack can be loaded again right after its own unloading.
        foreach (string theme in (string[])["sky", "sky", "wood", "caves", "caves"])
        {
            AssetPack pack = AssetPack.Load(AssetPack.PathOf($"themesbundle.{theme}"))!;
            SceneObject player = Stage.Add(new SceneObject("Music", new LevelMusic()));
            Host.RunSeconds(0.2f);
            Assert.Equal(theme, AudioController.GetCurrentMusic()!.subItem!.Clip!.Name);

            player.DestroyNow();
            pack.Unload();
            AudioController.StopMusic();
        }
    }

    [Fact]
    public void SpendingCoinsSoundsAndEarningDoesNot()
    {
        CoinProfile.instance.IncreaseCoins(5, default);
        Assert.DoesNotContain(AudioIds.SpendCoins, Playing);
        CoinProfile.instance.DecreaseCoins(5, default);
        Assert.Contains(AudioIds.SpendCoins, Playing);
    }
}

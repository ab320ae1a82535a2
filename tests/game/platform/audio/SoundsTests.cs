/*
 * Checks the baked clips behind the audio ids as raw samples, without playing them. The
 * constructor creates the sound controller first, since GetAudioItem looks the ids up there.
 */
using Glimhop.Platform;
using Glimhop.Scenes;

namespace Glimhop.Tests;

public sealed class SoundsTests : EngineTest
{
    public SoundsTests() => Sounds.Controller.Instantiate();

    [Fact]
    public void EveryAudioIdHasSoundsThatNeitherClipNorClick()
    {
        // Reflection reads the constants, so a newly added id is tested without a change here.
        foreach (string id in typeof(AudioIds).GetFields().Select(field => (string)field.GetRawConstantValue()!))
        {
            AudioItem? item = AudioController.GetAudioItem(id);
            Assert.True(item is not null, $"{id} has no item.");
            foreach (AudioClip clip in item.subItems.Select(subItem => subItem.Clip!).Distinct())
            {
                short[] samples = clip.LoadSamples();
                Assert.True(samples.Length > 0, $"{clip.Name} is not baked.");
                Assert.True(samples.Max() is > 500 and < 20000, $"{clip.Name} peaks at {samples.Max()}.");

                // An effect rises from silence and ends in it; a tune's end meets its start.
                int step = Math.Abs(samples[0] - samples[^clip.Channels]);
                // Counting back by the number of channels finds the last sample of the first
                // channel: with two channels, ^2 is compared with 0, left with left.
                Assert.True(step < 150, $"{clip.Name} jumps by {step} between its ends.");
                Assert.True(item.Loop == AudioItem.LoopMode.DoNotLoop ? clip.Length < 4 : clip.Length >= 45, clip.Name);
            }
        }
    }
}

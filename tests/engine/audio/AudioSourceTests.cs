/*
 * Plays a half-second tone of 440 Hz through an AudioSource and measures what comes out. The probe
 * takes the place of a sound device: Listen lets the given time be mixed and returns samples,
 * volume and pitch, and SettledVolume tells what is heard once a change has died down. With the
 * probe gone, the sound has only the host's frames to move it on.
 */
namespace Glimhop.Tests;

public sealed class AudioSourceTests : EngineTest
{
    readonly AudioSource source = new() { Clip = SoundProbe.Tone(440, 0.5f) };
    readonly SoundProbe probe;

    public AudioSourceTests()
    {
        probe = new SoundProbe(Host);
        Place(source);
    }

    public override void Dispose()
    {
        probe.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Pitch changes length as well as tone: at 2 the clip lasts 0.25 seconds at 880 Hz, at 0.5 a
    /// whole second at 220 Hz.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(0.25f, 2)]
    [InlineData(0.5f, 0.5f)]
    public void VolumeAndPitchAreHeardAndPitchSetsTheLength(float volume, float pitch)
    {
        (source.Volume, source.Pitch) = (volume, pitch);
        source.Play();

        // Stops 0.05 seconds short of the end, so the source still plays; settling then carries it
        // past the end.
        var heard = probe.Listen(0.5f / pitch - 0.05f);
        Assert.Equal(volume, heard.Volume, 0.01f);
        Assert.Equal(440 * pitch, heard.Hertz, 6f);
        Assert.True(source.IsPlaying);
        Assert.Equal(0, probe.SettledVolume(), 0.001f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ALoopHasNoSeam()
    {
        source.Loop = true;
        source.Play();

        var heard = probe.Listen(2);
        Assert.Equal(440, heard.Hertz, 1f);
        // A sine changes most where it crosses zero, by level times 2π times 440 over the sample
        // rate from one sample to the next. A jump where the loop joins would be steeper; one
        // percent is left for rounding. Two seconds hold four passes.
        Assert.InRange(heard.Steepest, 0, 1.01f * SoundProbe.ToneLevel * MathF.Tau * 440 / Mixer.SampleRate);
    }

    [Fact]
    public void AScheduledStartCountsAsPlayingAndIsExactToTheSample()
    {
        source.PlayAt(Audio.Clock + 0.11);

        Assert.True(source.IsPlaying);
        // The tone itself starts at zero, so the first sample that differs comes one after the
        // scheduled one.
        Assert.Equal((int)(0.11 * Mixer.SampleRate) + 1, Array.FindIndex(probe.Listen(0.2f).Left, sample => sample != 0));
    }

    [Fact]
    public void APausedSourceResumesInPlaceAndADeactivatedOneStops()
    {
        source.Play();
        probe.Listen(0.2f);
        source.Pause();
        Assert.False(source.IsPlaying);
        Assert.Equal(0, probe.SettledVolume(), 0.001f);

        source.Play();
        // Settling took time as well, but a paused source does not move on, so it is still where
        // it was paused.
        Assert.Equal(0.2f, source.Position, 0.001f);
        Assert.Equal(1, probe.SettledVolume(), 0.01f);

        source.SceneObject.SetActive(false);
        Assert.Equal(0, probe.SettledVolume(), 0.001f);
    }

    [Fact]
    public void ASpatialSoundIsQuieterAfarAndComesFromItsSide()
    {
        Place(new AudioListener());
        source.SceneObject.At(-4, 0);
        source.SpatialBlend = 1;
        source.Play();

        var heard = probe.Listen(0.1f);
        // Four units away leaves a quarter of the volume, and a source straight to the left leaves
        // the right side silent.
        Assert.Equal(0.25f, heard.Volume, 0.01f);
        Assert.Equal(0, heard.Right.Max(), 0.001f);
    }

    [Fact]
    public void ManySoundsTogetherStayWithinFullScale()
    {
        // Three equal tones started together add up in step to three times the level of one, which
        // must be held just below 1.
        for (int i = 0; i < 3; i++)
            source.PlayOnce(source.Clip!);

        Assert.InRange(probe.Listen(0.1f).Left.Max(), 0.9f, 0.9999f);
    }

    [Fact]
    public void WithoutADeviceSoundsStillEnd()
    {
        probe.Dispose();
        source.Play();
        // Frames alone move the sound on: after 0.4 of its 0.5 seconds it still plays, after 0.6
        // it has ended.
        Host.RunSeconds(0.4f);
        Assert.True(source.IsPlaying);
        Host.RunSeconds(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ASoundFileIsReadAsItPlaysAndItsLengthKnownWithoutItsSamples()
    {
        Host.StreamingAssetsFolder = Host.DataFolder;
        Directory.CreateDirectory(Path.Combine(Host.DataFolder, Audio.Folder));
        // The block closes the file before it is opened for playing.
        using (var file = File.Create(StreamingAssets.PathOf($"{Audio.Folder}/tune{WaveFile.Extension}")))
            WaveFile.Write(file, SoundProbe.Tone(440, 0.5f).LoadSamples(), 1, Mixer.SampleRate);
        // Reading a file whole would cost a tune's megabytes just to learn its length.
        Host.Files = new FailingFileSystem((operation, _) => operation == nameof(IFileSystem.Read));

        source.Clip = Audio.Clip("tune");
        Assert.Equal(0.5f, source.Clip.Length, 0.001f);
        source.Play();
        Assert.Equal(1, probe.Listen(0.4f).Volume, 0.01f);
    }

    [Fact]
    public void AMissingSoundIsNamedAndSilent()
    {
        source.Clip = Audio.Clip("nowhere");
        source.Play();

        // An unknown name still gives a clip that can be played; the problem logged is the only
        // sign.
        Assert.Equal(0, probe.Listen(0.1f).Volume);
        ExpectProblem("nowhere");
    }
}

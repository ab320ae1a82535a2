/*
 * Plays generated tones through the audio controller and checks what is heard: the probe's Listen
 * lets time pass and reports the pitch and volume of that stretch. The constructor builds one
 * persistent controller with the category Effects under All, and tests add sounds to it with
 * Define before playing them by name. Because listening advances time, the order and length of the
 * Listen calls are part of each test. Most tests end by checking that volume has settled or that
 * no sound object is left alive.
 */
using Glimhop.Platform;
using static Glimhop.Platform.AudioController;

namespace Glimhop.Tests;

public sealed class AudioControllerTests : EngineTest
{
    readonly SoundProbe probe;
    readonly AudioController controller;
    /// <summary>
    /// Has All as its parent, so the volumes of both categories apply to every sound made with
    /// Define.
    /// </summary>
    readonly AudioCategory effects = new() { Name = "Effects", ParentCategoryName = "All" };

    public AudioControllerTests()
    {
        probe = new SoundProbe(Host);
        // Persistent, so it outlives the scene loads in some tests. A pool size of 2 is small
        // enough for a test to play more sounds at once than the pool can keep.
        controller = new AudioController
        {
            Persistent = true,
            AudioCategories = [new AudioCategory { Name = "All" }, effects],
            AudioObjectTemplate = new Template(() =>
                new SceneObject("Sound", new AudioSource(), new AudioObject(), new PoolableObject { maxPoolSize = 2 })),
        };
        Place(controller, new AudioListener(), new DisableAudioDuringPausedAndroid());
        Host.RunFrames();
    }

    /// <summary>
    /// Counts registered sound objects. One that has gone back to the pool no longer counts, so 0
    /// means that everything has ended.
    /// </summary>
    static int LiveSounds => RegisteredComponentController.InstanceCountOfType<AudioObject>();

    public override void Dispose()
    {
        // The probe was built on the host, so it is released before the base class cleans up.
        probe.Dispose();
        base.Dispose();
    }

    [Fact]
    public void CategoryVolumesMultiplyAndReachWhatIsPlaying()
    {
        // Twelve semitones are one octave, which turns 440 Hz into 880.
        Define("hum", 5, 440).subItems[0].PitchShift = 12;
        AudioController.Play("hum");
        Assert.Equal(880, probe.Listen(0.5f).Hertz, 3f);

        SetCategoryVolume("All", 0.5f);
        SetCategoryVolume("Effects", 0.5f);
        // The volumes multiply to 0.5 * 0.5 = 0.25, and the curve with exponent 1.6 makes about
        // 0.109 of it. The sound was already playing when they were set.
        Assert.Equal(MathF.Pow(0.25f, 1.6f), probe.SettledVolume(), 0.005f);

        MuteSound(true);
        Assert.Equal(0, probe.SettledVolume(), 0.001f);
    }

    [Fact]
    public void UnknownNamesAreReportedAndPlayNothing()
    {
        Assert.Null(AudioController.Play("nothing"));
        ExpectProblem("Audio item with name 'nothing' does not exist");
        SetCategoryVolume("Nowhere", 1);
        ExpectProblem("No audio category with name Nowhere");
    }

    [Fact]
    public void PlaysTooCloseTogetherAreDroppedWhateverTheWallClockDoes()
    {
        Define("hum", 5, 440);
        Assert.NotNull(AudioController.Play("hum"));
        // The second call comes 0.05 seconds after the first and is dropped. The next one, at 0.15
        // seconds, is accepted although the wall clock has gone back an hour, so the gap cannot be
        // measured by that clock.
        probe.Listen(0.05f);
        Assert.Null(AudioController.Play("hum"));

        Host.Clock.Advance(TimeSpan.FromHours(-1));
        probe.Listen(0.1f);
        Assert.NotNull(AudioController.Play("hum"));
    }

    [Fact]
    public void AnInstanceTooManyFadesTheOldestOut()
    {
        // Each tone lasts 5 seconds, so none ends by itself during the loop. The third play
        // exceeds the limit of 2, and the 0.3 seconds after it are enough for the first to fade
        // out.
        Define("hum", 5, 440).MaxInstanceCount = 2;
        AudioObject?[] sounds = new AudioObject[3];
        for (int i = 0; i < sounds.Length; i++)
        {
            sounds[i] = AudioController.Play("hum");
            probe.Listen(0.3f);
        }

        Assert.Equal([false, true, true], sounds.Select(sound => sound!.IsPlaying()));
    }

    [Fact]
    public void PicksFollowTheirModeAndWeights()
    {
        AudioItem item = Define("notes", 0.01f, 100, 200, 300);
        item.subItems[2].Probability = 2;
        // Needed after a change to the weights or the exclusive flag, before the next pick.
        item.NormalizeSubItems();

        Assert.Equal([0, 1, 2, 0], Picks(AudioPickSubItemMode.Sequence, 4));
        // A weight of 2 against two default weights should win half the picks, about 500 of 1000;
        // the band leaves room for chance.
        Assert.InRange(Picks(AudioPickSubItemMode.Random, 1000).Count(index => index == 2), 450, 550);
        int[] picks = Picks(AudioPickSubItemMode.RandomNotSameTwice, 200);
        Assert.DoesNotContain(picks.Zip(picks.Skip(1)), pair => pair.First == pair.Second);

        foreach (int only in (int[])[0, 1, 2])
        {
            // Exactly one sub-item at a time excludes the others. It must then be picked again and
            // again, even in the mode that otherwise avoids repeats.
            Array.ForEach(item.subItems, subItem => subItem.DisableOtherSubitems = subItem == item.subItems[only]);
            item.NormalizeSubItems();
            Assert.Equal([only], Picks(AudioPickSubItemMode.RandomNotSameTwice, 20).Distinct());
        }

        // Calls the chooser directly, without playing anything, and turns each result into its
        // index in the item.
        int[] Picks(AudioPickSubItemMode mode, int count) =>
        [
            .. Enumerable.Range(0, count)
                .Select(_ => Array.IndexOf(item.subItems, AudioControllerHelper._ChooseSingleSubItem(item, mode, null))),
        ];
    }

    [Fact]
    public void AStoppedSoundFadesAndItsObjectIsReusedAfresh()
    {
        Define("hum", 5, 440);
        AudioObject first = AudioController.Play("hum")!;
        var reference = new PoolableReference<AudioObject>();
        reference.Set(first);

        first.Stop(1);
        probe.Listen(0.5f);
        // Half of the one-second fade is over, so 0.5 goes through the volume curve and gives
        // about 0.33. The listening window is short so that the fade hardly moves within it.
        Assert.Equal(MathF.Pow(0.5f, 1.6f), probe.Listen(0.02f).Volume, 0.02f);
        probe.Listen(0.6f);
        Assert.Equal(0, LiveSounds);

        // The same object comes back from the pool, yet the reference set during its first life
        // yields null and the old fade no longer lowers its volume.
        Assert.Same(first, AudioController.Play("hum"));
        Assert.Null(reference.Get());
        Assert.Equal(1, probe.SettledVolume(), 0.01f);
    }

    [Fact]
    public void AFullPoolStillPlaysAndSurvivesItsSoundsDyingWithTheirScene()
    {
        // Without the minimum gap of 0, the second and third play of the same sound would come too
        // soon and be dropped.
        Define("hum", 0.2f, 440).MinTimeBetweenPlayCalls = 0;
        for (int round = 0; round < 2; round++)
        {
            SceneObject parent = Place();
            for (int i = 0; i < 3; i++)
                AudioController.Play("hum", parent.Transform);
            Assert.Equal(3, GetPlayingAudioObjectsCount("hum"));

            // The first round unloads the scene while the 0.2-second sounds still play; the second
            // waits 0.3 seconds, so they have ended by then. The second round also shows that the
            // pool works after its sounds died with their parent.
            probe.Listen(round * 0.3f);
            Stage.Load(0);
            probe.Listen(0.05f);
            Assert.Equal(0, LiveSounds);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.3f)]
    public void ResumingDuringAPauseFadeKeepsTheSoundGoing(float fadeIn)
    {
        Define("hum", 5, 440);
        AudioObject sound = AudioController.Play("hum")!;
        sound.Pause(1);
        probe.Listen(0.5f);
        sound.Unpause(fadeIn);
        // Listens beyond the moment when the pause fade would have finished, so a pause that was
        // not cancelled would show as silence.
        probe.Listen(1);

        Assert.Equal(1, probe.SettledVolume(), 0.01f);
    }

    [Fact]
    public void APausedScheduledStartIsPutOffByThePause()
    {
        Define("hum", 5, 440);
        // Due in 0.5 seconds but paused at once for a whole second. Resuming must leave the full
        // half second still to wait: silence for 0.48 seconds, then the tone. An unshifted start
        // time would already have passed.
        AudioObject sound = PlayScheduled("hum", Audio.Clock + 0.5, Vector3.Zero, null)!;
        sound.Pause();
        probe.Listen(1);
        sound.Unpause();

        Assert.Equal(0, probe.Listen(0.48f).Volume);
        Assert.Equal(1, probe.SettledVolume(), 0.01f);
    }

    [Theory]
    [InlineData("pauser")]
    [InlineData("focus")]
    [InlineData("music switch")]
    public void ResumedMusicCanBePausedAgainAndEnds(string cause)
    {
        // Each cause becomes one action where true silences and false resumes, so the same steps
        // serve all three.
        Action<bool> silence = cause switch
        {
            "pauser" => silent => (silent ? (Action<bool>)ApplicationPauser.Pause : ApplicationPauser.Unpause)(true),
            "focus" => silent => App.SetFocus(!silent),
            _ => silent => EnableMusic(!silent),
        };
        Define("tune", 0.5f, 440);
        PlayMusic("tune");
        // The clip lasts only 0.5 seconds and each silence is longer, so music that ran on unheard
        // would be over before it resumed. The second round checks that a resumed sound can be
        // paused again.
        for (int round = 0; round < 2; round++)
        {
            silence(true);
            probe.Listen(1);
            Assert.Equal(0, probe.SettledVolume(), 0.001f);
            silence(false);
            Assert.Equal(1, probe.SettledVolume(), 0.01f);
        }

        // What remains of the clip is shorter than this, so the music must end by itself after the
        // pauses.
        probe.Listen(0.5f);
        Assert.Equal(0, LiveSounds);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void AnAdAndALostFocusKeepTheSilenceUntilBothAreOver(bool adBeginsFirst, bool adEndsFirst)
    {
        // The two causes can begin and end in either order, which gives four cases. Adding the
        // delegates runs them from left to right, so the sum fixes which one starts first.
        Action<bool> ad = silent => (silent ? (Action<bool>)ApplicationPauser.Pause : ApplicationPauser.Unpause)(true);
        Action<bool> focus = silent => App.SetFocus(!silent);
        Define("tune", 5, 440);
        PlayMusic("tune");

        (adBeginsFirst ? ad + focus : focus + ad)(true);
        (adEndsFirst ? ad : focus)(false);
        // One cause is over and the other still holds, so there must be no sound yet.
        Assert.Equal(0, probe.SettledVolume(), 0.001f);

        (adEndsFirst ? focus : ad)(false);
        Assert.Equal(1, probe.SettledVolume(), 0.01f);
        Assert.False(controller.DisableAudio);
    }

    [Fact]
    public void PausesNest()
    {
        ApplicationPauser.Pause(false);
        ApplicationPauser.Pause(false);
        // Two pauses need two unpauses: after the first the time scale is still 0 and the target
        // rate 1.
        ApplicationPauser.Unpause(false);
        Assert.Equal((0, 1), (Time.Scale, Time.TargetFrameRate));
        ApplicationPauser.Unpause(false);
        Assert.Equal((1, 60), (Time.Scale, Time.TargetFrameRate));

        ApplicationPauser.Unpause(false);
        ExpectProblem("Unpause called before Pause");
    }

    [Fact]
    public void MusicOutlivesItsSceneAndCrossFadesIntoTheNext()
    {
        controller.musicCrossFadeTime = 1;
        // Kept through the scene load below; the later track does not need this.
        Define("low", 5, 200).DestroyOnLoad = false;
        Define("high", 5, 800);
        AudioObject low = PlayMusic("low")!;
        Stage.Load(0);
        Assert.Equal(1, probe.SettledVolume(), 0.01f);

        AudioObject high = PlayMusic("high")!;
        probe.Listen(0.25f);
        // A quarter of the one-second cross-fade has passed, so the two volumes are 0.75 and 0.25.
        // These are values before the volume curve, and they move linearly.
        Assert.Equal(0.75f, low.volumeTotal, 0.02f);
        Assert.Equal(0.25f, high.volumeTotal, 0.02f);
        probe.Listen(1);
        Assert.Equal(800, probe.Listen(0.5f).Hertz, 3f);
        Assert.Equal(1, LiveSounds);
    }

    [Fact]
    public void AnIntroLeadsIntoItsLoopAndTheOutroFollowsOnRequest()
    {
        AudioItem item = Define("engine", 0.5f, 200, 400, 800);
        item.Loop = AudioItem.LoopMode.IntroLoopOutroSequence;
        item.SubItemPickMode = AudioPickSubItemMode.StartLoopSequenceWithFirst;
        AudioObject sound = AudioController.Play("engine")!;

        Assert.Equal(200, probe.Listen(0.5f).Hertz, 3f);
        // The 0.5-second loop runs two and a half times here, so the request to finish falls in
        // the middle of a pass.
        Assert.Equal(400, probe.Listen(1.25f).Hertz, 3f);
        sound.FinishSequence();
        // The current pass plays out its last 0.25 seconds before the outro begins.
        Assert.Equal(400, probe.Listen(0.25f).Hertz, 5f);
        Assert.Equal(800, probe.Listen(0.5f).Hertz, 3f);
        probe.Listen(0.1f);
        Assert.Equal(0, LiveSounds);
    }

    [Fact]
    public void APlaylistPlaysItsTracksInTurnAndEnds()
    {
        Define("low", 0.5f, 200);
        Define("high", 0.5f, 800);
        // With no delay, the second track starts as the first ends, so each listening window of
        // 0.5 seconds holds one pitch.
        controller.delayBetweenPlaylistTracks = 0;
        AddPlaylist("Both", ["low", "high"]);
        PlayMusicPlaylist("Both");

        Assert.Equal(200, probe.Listen(0.5f).Hertz, 3f);
        Assert.Equal(800, probe.Listen(0.5f).Hertz, 3f);
        probe.Listen(0.1f);
        Assert.False(IsPlaylistPlaying());
    }

    [Fact]
    public void RunTimeEditsKeepTheOrderOfWhatStays()
    {
        AudioCategory voices = NewCategory("Voices");
        NewCategory("Steps");
        // Taken from the middle of the list, so the check below shows that the categories after it
        // keep their order. A second removal only reports a problem.
        RemoveCategory("Effects");
        RemoveCategory("Effects");
        ExpectProblem("AudioCategory does not exist: Effects");
        Assert.Equal(["All", "Voices", "Steps"], controller.AudioCategories.Select(category => category.Name));

        foreach (string id in (string[])["first", "second", "third"])
            AddToCategory(voices, SoundProbe.Tone(440, 0.1f), id);
        Assert.True(RemoveAudioItem("second"));
        Assert.False(RemoveAudioItem("second"));
        Assert.Equal(["first", "third"], voices.AudioItems.Select(item => item.Name));
        Assert.True(IsValidAudioID("third"));

        // With no current playlist the result is 0. Once "Queue" with its one track is current,
        // adding another returns the new length, 2.
        Assert.Equal(0, EnqueueMusic("first"));
        AddPlaylist("Queue", ["first"]);
        SetCurrentMusicPlaylist("Queue");
        Assert.Equal(2, EnqueueMusic("third"));
        Assert.Equal(["first", "third"], GetMusicPlaylist()!);
    }

    [Fact]
    public void AnAdditionalControllerLendsItsItemsWhileItIsActive()
    {
        // Set before the extra controller exists, so its category of the same name has to take
        // over the volume from the main one.
        SetCategoryVolume("Effects", 0.5f);
        var lent = new AudioCategory { Name = "Effects", AudioItems = [Item("hum", 1, [440])] };
        SceneObject extra = Place(new AudioController { isAdditionalAudioController = true, AudioCategories = [lent] });

        Assert.Equal(0.5f, AudioController.Play("hum")!.volume);
        // The item belongs to the extra controller, so its name is no longer valid once that
        // controller is inactive.
        extra.SetActive(false);
        Assert.False(IsValidAudioID("hum"));
    }

    /// <summary>
    /// Makes one sub-item per tone, each with its own clip of the given length, so a test can tell
    /// by pitch which one plays.
    /// </summary>
    static AudioItem Item(string id, float seconds, float[] tones) =>
        new() { Name = id, subItems = [.. tones.Select(hertz => new AudioSubItem { Clip = SoundProbe.Tone(hertz, seconds) })] };

    /// <summary>
    /// Returns the item after adding it to Effects, so a test can still change limits, loops or
    /// weights before the first play.
    /// </summary>
    AudioItem Define(string id, float seconds, params float[] tones)
    {
        AudioItem item = Item(id, seconds, tones);
        AddToCategory(effects, item);
        return item;
    }
}

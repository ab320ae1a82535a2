/*
 * Exercises sound output where no device can be opened, and the path by which the sound library's
 * own messages reach the log. Each test collects what Log.Written raises in a list of its own. The
 * library's complaints are held back until Forward is called, so the list must be empty before
 * that call and hold one entry after it.
 */
using System.Runtime.InteropServices;
using Glimhop.Desktop;
using Glimhop.Engine;
using static SDL.SDL3;

namespace Glimhop.Tests;

/// <summary>No sound device is needed: these are the paths of a machine that has none.</summary>
public sealed unsafe class SoundOutputTests : IDisposable
{
    const string SoundLibrary = "libasound.so.2";

    readonly List<LogEntry> logged = [];

    public SoundOutputTests() => Log.Written += logged.Add;

    /// <summary>
    /// Log is static and would keep feeding this list. Delegates of the same method and target are
    /// equal, so this removes what the constructor added.
    /// </summary>
    public void Dispose() => Log.Written -= logged.Add;

    [Fact]
    public void ASoundSystemThatCannotStartIsOneWarningInPlainWordsAndItsReasonIsLogged()
    {
        // Set before SoundOutput starts the audio system, and reset in the finally block because
        // SDL hints hold for the whole process.
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "no-such-driver");
        try
        {
            using var output = new SoundOutput();
            Assert.False(Audio.Mixer.HasOutput);
        }
        finally
        {
            SDL_ResetHint(SDL_HINT_AUDIO_DRIVER);
        }

        // Anything above a plain message counts here, so a second warning or an error would fail
        // the test too.
        var warning = Assert.Single(logged, entry => entry.Level != LogLevel.Message);
        Assert.Equal((LogLevel.Warning, SoundOutput.Silence), (warning.Level, warning.Text));
        Assert.Contains(logged, entry => entry.Level == LogLevel.Message && entry.Text.Contains("no-such-driver"));
    }

    [Fact]
    public void WithoutTheSoundLibraryNothingIsHooked() => Assert.False(SoundLibraryLines.Hook("libno-such-sound.so.2"));

    /// <summary>What the library says, on whichever thread, waits for the main thread to log it, once.</summary>
    [Fact]
    public void TheSoundLibrarysComplaintsGoToTheLogOnce()
    {
        Assert.SkipUnless(NativeLibrary.TryLoad(SoundLibrary, out var library), "The sound library is only on Linux.");
        Assert.True(SoundLibraryLines.Hook());
        var open = (delegate* unmanaged[Cdecl]<nint*, byte*, int, int, int>)NativeLibrary.GetExport(library, "snd_pcm_open");

        // The same failure twice, of which a single entry may come out.
        for (var time = 0; time < 2; time++)
        {
            nint device;
            fixed (byte* name = "no_such_device\0"u8)
                Assert.NotEqual(0, open(&device, name, 0, 0));
        }
        Assert.Empty(logged);
        SoundLibraryLines.Forward();

        var complaint = Assert.Single(logged);
        Assert.Equal(LogLevel.Message, complaint.Level);
        Assert.StartsWith("Sound library, ", complaint.Text);
        Assert.Contains("Unknown PCM", complaint.Text);
    }
}

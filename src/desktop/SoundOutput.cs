/*
 * Opens SDL's default playback device and lets SDL pull sound from the shared mixer through the
 * Feed callback. The constructor hooks the sound library before SDL looks for a device and
 * forwards what it said afterwards; disposal forwards once more. Without a device the stream stays
 * null, and Mixer.HasOutput carries that result to the mixer.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Glimhop.Desktop;

/// <summary>Feeds the mixer to the default sound device. Without one the game runs silently.</summary>
sealed unsafe class SoundOutput : IDisposable
{
    const int FramesPerChunk = 512;

    public const string Silence = "No sound device could be opened: the game plays without sound.";

    readonly SDL_AudioStream* stream;

    public SoundOutput()
    {
        SoundLibraryLines.Hook();
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{FramesPerChunk}");
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        // Read before anything else runs, since a later SDL call could replace the error text.
        var refusal = stream is null ? SDL_GetError() : null;
        SoundLibraryLines.Forward();
        if (refusal is not null)
        {
            // The player is told in words; SDL's reason is for whoever reads the log.
            Log.Warning(Silence);
            Log.Message($"Why there is no sound: {refusal}");
        }
        Audio.Mixer.HasOutput = stream is not null;
    }

    public bool IsPaused
    {
        get;
        set
        {
            // SDL opens the stream paused, which matches the initial true, so the first false is
            // what starts the sound.
            if (field != value && stream is not null)
                _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
            field = value;
        }
    } = true;

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SoundLibraryLines.Forward();
        Audio.Mixer.HasOutput = false;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Samples = FramesPerChunk * Mixer.Channels;
        var chunk = stackalloc float[Samples];
        // Only whole chunks are mixed: a request for one and a half chunks queues two, and the
        // stream keeps the surplus. A request of zero mixes nothing.
        for (; bytesWanted > 0; bytesWanted -= Samples * sizeof(float))
        {
            Audio.Mixer.Mix(new Span<float>(chunk, Samples));
            SDL_PutAudioStreamData(stream, (nint)chunk, Samples * sizeof(float));
        }
    }
}

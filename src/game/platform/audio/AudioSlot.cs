/*
 * Starts, stops and pauses a single long-running sound through AudioController and keeps a
 * reference to it. Play fades the current sound out and puts the new one in its place, while Stop
 * forgets the sound at once, even if it is still fading. Switching Enabled off pauses the current
 * sound and makes Play return null until it is switched on again.
 */
namespace Glimhop.Platform;

/// <summary>Holds the one piece of music, or of ambience, that plays at a time, and cross-fades to the next.</summary>
sealed class AudioSlot
{
    readonly PoolableReference<AudioObject> reference = new();

    public AudioObject? Current => reference.Get();

    public bool IsPaused => Current?.IsPaused() == true;

    public bool Enabled
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                _ = value ? Unpause(0) : Pause(0);
            }
        }
    } = true;

    public AudioObject? Play(string audioID, PlayRequest request, float fadeInTime, float fadeOutTime)
    {
        if (!Enabled)
            return null;

        bool crossFades = false;
        if (Current is { } old && old.IsPlaying())
        {
            old.Stop(fadeOutTime);
            // A fade-in is used just when it replaces something still playing; otherwise the new
            // sound skips fadeInTime.
            crossFades = fadeInTime > 0;
        }

        AudioObject? sound = AudioController.PlayEx(audioID, request with { IsMusicOrAmbience = true, StartsSilent = crossFades });
        reference.Set(sound, allowNonePoolable: true);
        if (crossFades)
            sound?.FadeIn(fadeInTime);

        return sound;
    }

    public bool Stop(float fadeOut)
    {
        AudioObject? sound = Current;
        sound?.Stop(fadeOut);
        reference.Reset();
        return sound is not null;
    }

    public bool Pause(float fadeOut)
    {
        Current?.Pause(fadeOut);
        return Current is not null;
    }

    public bool Unpause(float fadeIn)
    {
        Current?.Unpause(fadeIn);
        return Current is not null;
    }
}

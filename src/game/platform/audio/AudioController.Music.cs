/*
 * Plays music and ambience through two static slots shared by all controllers, with cross-fade
 * times read from the main instance when a sound starts. The shorter Play overloads work out a
 * position and call the full one, which packs its arguments into a PlayRequest for the slot.
 * Stopping, pausing and enabling go straight to the slot and need no instance.
 */
namespace Glimhop.Platform;

// The music and the ambience. Stopping, pausing and resuming answer whether there was a sound to act on.
public sealed partial class AudioController
{
    static AudioSlot music = new();
    static AudioSlot ambience = new();

    public float musicCrossFadeTime { get; set; }

    public float ambienceSoundCrossFadeTime { get; set; }

    /// <summary>Uses the four separate times in place of the two shared ones.</summary>
    public bool specifyCrossFadeInAndOutSeperately { get; set; }

    /// <summary>
    /// With a shared time of 2 and 0.5 stored here, the result is 2 while the flag is off and 0.5
    /// once it is on. The setter stores the value either way.
    /// </summary>
    public float musicCrossFadeTime_In { get => specifyCrossFadeInAndOutSeperately ? field : musicCrossFadeTime; set; }

    public float musicCrossFadeTime_Out { get => specifyCrossFadeInAndOutSeperately ? field : musicCrossFadeTime; set; }

    /// <summary>
    /// Follows the same rule as the music times, with the ambience's shared time as the fallback.
    /// </summary>
    public float ambienceSoundCrossFadeTime_In
    {
        get => specifyCrossFadeInAndOutSeperately ? field : ambienceSoundCrossFadeTime;
        set;
    }

    public float ambienceSoundCrossFadeTime_Out
    {
        get => specifyCrossFadeInAndOutSeperately ? field : ambienceSoundCrossFadeTime;
        set;
    }

    /// <summary>
    /// Reads and writes the static slot, so setting it on one controller changes it for all.
    /// </summary>
    public bool musicEnabled
    {
        get => music.Enabled;
        set => music.Enabled = value;
    }

    public bool ambienceSoundEnabled
    {
        get => ambience.Enabled;
        set => ambience.Enabled = value;
    }

    /// <summary>
    /// If InFrontOfListener gives no position, nothing starts, null is returned and
    /// isPlaylistPlaying keeps its value.
    /// </summary>
    public static AudioObject? PlayMusic(string audioID, float volume = 1, float delay = 0, float startTime = 0) =>
        InFrontOfListener() is { } position ? PlayMusic(audioID, position, null, volume, delay, startTime) : null;

    /// <summary>
    /// The parent's position is read once, at the call, and the parent itself is passed on with it.
    /// </summary>
    public static AudioObject? PlayMusic(
        string audioID, Transform parentObj, float volume = 1, float delay = 0, float startTime = 0) =>
        PlayMusic(audioID, parentObj.Position, parentObj, volume, delay, startTime);

    public static AudioObject? PlayMusic(
        string audioID, Vector3 worldPosition, Transform? parentObj, float volume = 1, float delay = 0, float startTime = 0)
    {
        // Cleared before the instance is checked, so a request that plays nothing still ends the
        // playlist state.
        isPlaylistPlaying = false;
        var request = new PlayRequest(worldPosition, parentObj, volume, delay, startTime);
        return Instance is { } main
            ? music.Play(audioID, request, main.musicCrossFadeTime_In, main.musicCrossFadeTime_Out)
            : null;
    }

    public static AudioObject? GetCurrentMusic() => music.Current;

    /// <summary>
    /// The default of 0 does not ask for the sound's own fade-out; a negative value does.
    /// </summary>
    public static bool StopMusic(float fadeOut = 0) => music.Stop(fadeOut);

    public static bool PauseMusic(float fadeOut = 0) => music.Pause(fadeOut);

    public static bool UnpauseMusic(float fadeIn = 0) => music.Unpause(fadeIn);

    public static bool IsMusicPaused() => music.IsPaused;

    public static void EnableMusic(bool enabled) => music.Enabled = enabled;

    public static bool IsMusicEnabled() => music.Enabled;

    public static AudioObject? PlayAmbienceSound(string audioID, float volume = 1, float delay = 0, float startTime = 0) =>
        InFrontOfListener() is { } position ? PlayAmbienceSound(audioID, position, null, volume, delay, startTime) : null;

    public static AudioObject? PlayAmbienceSound(
        string audioID, Transform parentObj, float volume = 1, float delay = 0, float startTime = 0) =>
        PlayAmbienceSound(audioID, parentObj.Position, parentObj, volume, delay, startTime);

    /// <summary>
    /// Unlike PlayMusic, this leaves isPlaylistPlaying alone, so starting ambience does not end a
    /// playlist. Without an instance it returns null.
    /// </summary>
    public static AudioObject? PlayAmbienceSound(
        string audioID, Vector3 worldPosition, Transform? parentObj, float volume = 1, float delay = 0, float startTime = 0)
    {
        var request = new PlayRequest(worldPosition, parentObj, volume, delay, startTime);
        return Instance is { } main
            ? ambience.Play(audioID, request, main.ambienceSoundCrossFadeTime_In, main.ambienceSoundCrossFadeTime_Out)
            : null;
    }

    public static AudioObject? GetCurrentAmbienceSound() => ambience.Current;

    public static bool StopAmbienceSound(float fadeOut = 0) => ambience.Stop(fadeOut);

    public static bool PauseAmbienceSound(float fadeOut = 0) => ambience.Pause(fadeOut);

    public static bool UnpauseAmbienceSound(float fadeIn = 0) => ambience.Unpause(fadeIn);

    public static bool IsAmbienceSoundPaused() => ambience.IsPaused;

    public static void EnableAmbienceSound(bool enabled) => ambience.Enabled = enabled;

    public static bool IsAmbienceSoundEnabled() => ambience.Enabled;
}

/*
 * Gathers registered AudioObject components by playing state, ID or category, then stops, pauses
 * or resumes them. The other queries narrow the list made by the first GetPlayingAudioObjects.
 * Music and ambience also have slots, which StopAll and StopCategory stop before they go through
 * the sounds themselves.
 */
namespace Glimhop.Platform;

// Finding, stopping and pausing many sounds at once. A negative fade-out means each sound's own.
public sealed partial class AudioController
{
    /// <summary>
    /// Copies the matches into a new list, so callers can act on the sounds even if that changes
    /// the registry meanwhile.
    /// </summary>
    public static List<AudioObject> GetPlayingAudioObjects(bool includePausedAudio = false) =>
    [
        .. RegisteredComponentController.GetAllOfType<AudioObject>()
            .Where(sound => sound.IsPlaying() || (includePausedAudio && sound.IsPaused())),
    ];

    public static List<AudioObject> GetPlayingAudioObjects(string audioID, bool includePausedAudio = false) =>
        GetPlayingAudioObjects(includePausedAudio).FindAll(sound => sound.audioID == audioID);

    public static List<AudioObject> GetPlayingAudioObjectsInCategory(string categoryName, bool includePausedAudio = false) =>
        GetPlayingAudioObjects(includePausedAudio).FindAll(sound => sound.DoesBelongToCategory(categoryName));

    public static int GetPlayingAudioObjectsCount(string audioID, bool includePausedAudio = false) =>
        GetPlayingAudioObjects(audioID, includePausedAudio).Count;

    public static bool IsPlaying(string audioID) => GetPlayingAudioObjectsCount(audioID) > 0;

    /// <summary>Answers whether any sound of that ID was playing.</summary>
    public static bool Stop(string audioID, float fadeOutLength = -1)
    {
        // An ID that is not in the index logs a warning and gives an empty list, so the answer is
        // false.
        List<AudioObject> sounds = RequireItem(audioID) is null ? [] : GetPlayingAudioObjects(audioID);
        sounds.ForEach(sound => sound.Stop(fadeOutLength));
        return sounds.Count > 0;
    }

    public static void StopAll(float fadeOutLength = -1)
    {
        music.Stop(fadeOutLength);
        ambience.Stop(fadeOutLength);
        GetPlayingAudioObjects().ForEach(sound => sound.Stop(fadeOutLength));
    }

    public static void PauseAll(float fadeOutLength = 0) => GetPlayingAudioObjects().ForEach(sound => sound.Pause(fadeOutLength));

    /// <summary>
    /// The query must include paused sounds, or it would return only those for which IsPlaying
    /// holds.
    /// </summary>
    public static void UnpauseAll(float fadeInLength = 0) =>
        GetPlayingAudioObjects(includePausedAudio: true).ForEach(sound => sound.Unpause(fadeInLength));

    /// <summary>
    /// The default fade here is 0, an immediate stop, and not the -1 of Stop and StopAll that
    /// leaves the length to each sound.
    /// </summary>
    public static void StopCategory(string categoryName, float fadeOutLength = 0)
    {
        foreach (AudioSlot slot in (AudioSlot[])[music, ambience])
        {
            // Only the name of the current sound's own category is compared here. An empty slot,
            // or a sound without a category, yields null and is passed over.
            if (slot.Current?.category?.Name == categoryName)
                slot.Stop(fadeOutLength);
        }

        GetPlayingAudioObjectsInCategory(categoryName).ForEach(sound => sound.Stop(fadeOutLength));
    }

    public static void PauseCategory(string categoryName, float fadeOutLength = 0) =>
        GetPlayingAudioObjectsInCategory(categoryName).ForEach(sound => sound.Pause(fadeOutLength));

    public static void UnpauseCategory(string categoryName, float fadeInLength = 0) =>
        GetPlayingAudioObjectsInCategory(categoryName, includePausedAudio: true).ForEach(sound => sound.Unpause(fadeInLength));

    /// <summary>Moves the sounds under an object to the scene's root, so that they outlive it.</summary>
    public static void DetachAllAudios(SceneObject sceneObjectWithAudios)
    {
        foreach (AudioObject sound in RegisteredComponentController.GetAllOfType<AudioObject>())
        {
            // The world pose is kept so that the sound does not jump when it loses its parent.
            if (sound.SceneObject.IsAtOrBelow(sceneObjectWithAudios))
                sound.SceneObject.SetParent(null, keepWorldPose: true);
        }
    }
}

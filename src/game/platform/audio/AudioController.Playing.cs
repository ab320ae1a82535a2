/*
 * Turns an audio ID and a PlayRequest into sounding AudioObjects. The Play variants build a
 * request for PlayEx, which finds the item and applies its limits. PlayAudioItem then chooses
 * sub-items, and PlayAudioSubItem either has PlayClip start a clip or goes back to PlayEx with
 * another item's ID. PlayClip works out the volume, takes a new or reused object, loads it and
 * starts it. LastPlayedTime on the item carries the repeat limit from call to call, on the
 * systemTime clock.
 */
namespace Glimhop.Platform;

// From an audio ID to a playing sound. Each operation answers null if nothing was started.
public sealed partial class AudioController
{
    const float SurplusFadeOutSeconds = 0.2f;

    /// <summary>Plays just in front of the listener.</summary>
    public static AudioObject? Play(string audioID, float volume = 1, float delay = 0, float startTime = 0) =>
        InFrontOfListener() is { } position ? Play(audioID, position, null, volume, delay, startTime) : null;

    /// <summary>Plays attached to an object: it moves with it, and stops when that is deactivated.</summary>
    public static AudioObject? Play(
        string audioID, Transform parentObj, float volume = 1, float delay = 0, float startTime = 0) =>
        Play(audioID, parentObj.Position, parentObj, volume, delay, startTime);

    public static AudioObject? Play(
        string audioID, Vector3 worldPosition, Transform? parentObj, float volume = 1, float delay = 0, float startTime = 0) =>
        PlayEx(audioID, new PlayRequest(worldPosition, parentObj, volume, delay, startTime));

    /// <summary>Starts at an exact time of the audio clock.</summary>
    public static AudioObject? PlayScheduled(
        string audioID, double dspTime, Vector3 worldPosition, Transform? parentObj, float volume = 1, float startTime = 0) =>
        PlayEx(audioID, new PlayRequest(worldPosition, parentObj, volume, 0, startTime) { DspTime = dspTime });

    /// <summary>Starts where and when another sound ends.</summary>
    public static AudioObject? PlayAfter(
        string audioID, AudioObject playingAudio, double deltaDspTime = 0, float volume = 1, float startTime = 0)
    {
        // With the clock at 100, 2.5 seconds left and a deltaDspTime of 0.5, the start is 103. A
        // sound that no longer plays adds 0, so the new one is due at the present clock plus the
        // delta.
        double dspTime = Audio.Clock + (playingAudio.IsPlaying() ? playingAudio.timeUntilEnd : 0) + deltaDspTime;
        return PlayScheduled(audioID, dspTime, playingAudio.Transform.Position, playingAudio.Transform.Parent, volume, startTime);
    }

    /// <summary>The general form, in which every other play ends.</summary>
    public static AudioObject? PlayEx(string audioID, in PlayRequest request)
    {
        if (Instance is not { DisableAudio: false } || RequireItem(audioID) is not { } item)
            return null;

        // A LastPlayedTime of 0 counts as not yet played. Scheduled requests pass by this check,
        // since it measures the time of the call and not of the start.
        if (request.DspTime is null && item.LastPlayedTime > 0 && systemTime - item.LastPlayedTime < item.MinTimeBetweenPlayCalls)
            return null;

        // Below 1 there is no limit.
        if (item.MaxInstanceCount >= 1)
            MakeRoomFor(item);

        return PlayAudioItem(item, request);
    }

    /// <summary>Plays an item whatever its limits, and answers the last sound that this started.</summary>
    public static AudioObject? PlayAudioItem(AudioItem item, in PlayRequest request)
    {
        // Stamped before a sub-item is chosen, so the call counts towards MinTimeBetweenPlayCalls
        // even if no sound comes of it.
        item.LastPlayedTime = systemTime;
        AudioObject? last = null;
        foreach (AudioSubItem subItem in AudioControllerHelper._ChooseSubItems(item, request.Reused) ?? [])
        {
            // PlayAudioSubItem takes the item from here and gives up without one.
            subItem.item = item;
            if (PlayAudioSubItem(subItem, request) is { } sound)
            {
                last = sound;
                // If the sub-item named another item, the inner call has already set that item's
                // name; the outer name replaces it here.
                sound.audioID = item.Name;
                if (item.overrideAudioSourceSettings)
                    sound.OverrideSourceSettings(item);
            }
        }

        return last;
    }

    public static AudioObject? PlayAudioSubItem(AudioSubItem subItem, in PlayRequest request)
    {
        AudioController? main = Instance;
        main?.InitializeAudioItems();
        if (main is null || subItem.item is not { } item)
            return null;

        if (subItem.SubItemType == AudioSubItemType.Clip)
            return subItem.IsValid ? main.PlayClip(item, subItem, request) : null;

        // Going through PlayEx applies the named item's own limits too. Position, volume and
        // timing carry over from the request, while the two flags are cleared for the inner sound.
        if (subItem.IsValid)
            return PlayEx(subItem.ItemModeAudioID, request with { IsMusicOrAmbience = false, StartsSilent = false });

        Log.Warning($"No item specified in audio sub-item with ITEM mode (audio item: '{item.Name}')");
        return null;
    }

    static Vector3? InFrontOfListener()
    {
        if (GetCurrentAudioListener() is { } listener)
            return listener.Transform.Position + listener.Transform.Forward;

        Log.Warning("No AudioListener found in the scene");
        return null;
    }

    /// <summary>
    /// Stops at most one sound per call. With a limit of 3 and 3 playing, the oldest that is not
    /// yet fading fades out. While it does, the new one makes 4, and a further call then stops the
    /// oldest without a fade, whether it was fading or not.
    /// </summary>
    static void MakeRoomFor(AudioItem item)
    {
        List<AudioObject> playing = GetPlayingAudioObjects(item.Name);
        if (playing.Count >= item.MaxInstanceCount)
        {
            bool isOverfull = playing.Count > item.MaxInstanceCount;
            AudioObject? oldest = playing.Where(sound => isOverfull || !sound.isFadingOut).MinBy(s => s.startedPlayingAtTime);
            oldest?.Stop(isOverfull ? 0 : SurplusFadeOutSeconds);
        }
    }

    static float Spread(float range) => range == 0 ? 0 : Rng.Range(-range, range);

    static void Start(AudioObject sound, AudioItem item, AudioSubItem subItem, in PlayRequest request)
    {
        sound.pitch *= AudioObject.TransformPitch(Spread(subItem.RandomPitch + item.loopSequenceRandomPitch));
        float randomDelay = subItem.RandomDelay > 0 ? Rng.Range(0f, subItem.RandomDelay) : 0;
        // The delays add up: 0.5 from the request, 0.25 from the sub-item and 0.25 from the item
        // make 1 second, counted from DspTime if there is one.
        float delay = request.Delay + randomDelay + subItem.Delay + item.Delay;
        if (request.DspTime is { } dspTime)
        {
            sound.PlayScheduled(dspTime + delay);
        }
        else
        {
            sound.Play(delay);
        }

        if (subItem.FadeIn > 0)
            sound.FadeIn(subItem.FadeIn);
    }

    AudioObject? PlayClip(AudioItem item, AudioSubItem subItem, in PlayRequest request)
    {
        // Factors of 0.5, 0.8 and 1 give 0.4, which a random volume of 0.1 moves to between 0.3
        // and 0.5. The clamp comes with the random part alone.
        float volume = subItem.Volume * item.Volume * request.Volume;
        if (subItem.RandomVolume != 0 || item.loopSequenceRandomVolume != 0)
            volume = Math.Clamp(volume + Spread(subItem.RandomVolume + item.loopSequenceRandomVolume), 0, 1);

        AudioController owner = item.category?.audioController ?? this;
        // Serves the silence test and the one-shot; Load is given the volume without the
        // category's share.
        float volumeInCategory = volume * (item.category?.VolumeTotal ?? 1);
        Template? template = item.category?.GetAudioObjectTemplate() ?? AudioObjectTemplate;
        if (template is null || (!owner.PlayWithZeroVolume && (volumeInCategory <= 0 || Volume <= 0)))
            return null;

        if (request.WithoutAudioObject)
        {
            // This sounds from the template's own source, so there is no AudioObject to answer
            // with: null does not mean silence here.
            template.Specimen.GetComponent<AudioSource>()?.PlayOnce(subItem.Clip!, AudioObject.TransformVolume(volumeInCategory));
            return null;
        }

        // A reused object, as in a loop sequence, skips the placing and parenting in NewSound.
        AudioObject? sound = request.Reused ?? owner.NewSound(template, item, request);
        if (sound is not null)
        {
            sound.Load(subItem, volume, request);
            Start(sound, item, subItem, request);
        }

        return sound;
    }

    AudioObject? NewSound(Template template, AudioItem item, in PlayRequest request)
    {
        if (template.Specimen.GetComponent<AudioObject>() is null || template.Specimen.GetComponent<AudioSource>() is null)
            return null;

        // An item that outlives a scene load gets an object from outside the pool, even with
        // pooling on.
        SceneObject instance = item.DestroyOnLoad && UsePooledAudioObjects
            ? ObjectPoolController.Instantiate(template, request.Position, Quaternion.Identity)
            : ObjectPoolController.InstantiateWithoutPool(template, request.Position, Quaternion.Identity);
        if (!item.DestroyOnLoad)
            Stage.KeepAcrossLoads(instance);

        if (request.Parent is not null)
            instance.SetParent(request.Parent.SceneObject, keepWorldPose: true);

        AudioObject sound = instance.RequireComponent<AudioObject>();
        sound.LastChosenSubItemIndex = item.LastChosen;
        return sound;
    }
}

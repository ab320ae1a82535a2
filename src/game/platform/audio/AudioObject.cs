/*
 * Runs a pooled sound from its reset in OnCreated to its return to the pool. Load must put a clip
 * on the primary source before Play or PlayScheduled, which both go through BeginPlay. From then
 * on OnUpdate drives everything: it advances the sound's own clock, notices when the sources have
 * fallen silent, continues a loop sequence, starts the fade at the clip's end and applies the
 * fades. Stopping just silences the sources; the next active update finds them silent and calls
 * Finish, which releases the object. The primary and secondary channels can trade places, so
 * members that read the primary describe whichever channel holds that role at the moment.
 */
namespace Glimhop.Platform;

/// <summary>
/// One playing sound. It starts, fades, pauses and stops its sources, and goes back to the pool when they fall silent.
/// </summary>
public sealed partial class AudioObject : RegisteredComponent, IUpdate, IAppPause
{
    // A clip that is cut short without a fade of its own ends this much earlier.
    const float StopTimeMargin = 0.1f;

    Channel primary = null!;
    Channel? secondary;
    AudioController? controller;
    SourceSettings? settingsBeforeOverride;
    MixerGroup? ownGroup;
    /// <summary>
    /// Channels are kept when the object is reused, so OnCreated needs this to put them back in
    /// their first order.
    /// </summary>
    bool areSources1and2Swapped;
    /// <summary>
    /// True from creation until BeginPlay and again after release. OnUpdate does nothing meanwhile,
    /// so a sound that has not been started is not taken for one that has ended.
    /// </summary>
    bool isInactive = true;
    /// <summary>
    /// Set by Stop but not by FadeOut. It keeps completelyPlayedDelegate from being called and lets
    /// a finished fade end a loop sequence.
    /// </summary>
    bool stopRequested;
    bool applicationPaused;
    /// <summary>
    /// On the sound's own clock, with the play delay included, so a later FadeIn can tell whether
    /// the start still lies ahead.
    /// </summary>
    double playStartTimeLocal;
    double? scheduledStart;

    public delegate void AudioEventDelegate(AudioObject audioObject);

    public string audioID { get; internal set; } = "";

    public AudioCategory? category { get; private set; }

    public AudioSubItem? subItem => primary.SubItem;

    public AudioItem? audioItem => subItem?.item;

    public bool isPlayedAsMusicOrAmbienceSound { get; private set; }

    /// <summary>Called when the sound has run to its end. It may start it again.</summary>
    public AudioEventDelegate? completelyPlayedDelegate { get; set; }

    public AudioSource primaryAudioSource => primary.Source;

    public AudioSource? secondaryAudioSource => secondary?.Source;

    /// <summary>The sound's own clock, which stands still while it is paused.</summary>
    public double audioObjectTime { get; private set; }

    public double playCalledAtTime { get; private set; }

    /// <summary>On <see cref="AudioController.systemTime"/>.</summary>
    public double startedPlayingAtTime { get; private set; }

    /// <summary>The audio-clock time of a start that still lies ahead, or -1.</summary>
    public double scheduledPlayingAtDspTime
    {
        get => scheduledStart ?? -1;
        set
        {
            scheduledStart = value;
            primary.Source.Reschedule(value);
        }
    }

    public float pitch
    {
        get => primary.Source.Pitch;
        set => primary.Source.Pitch = value;
    }

    public float pan
    {
        get => primary.Source.Pan;
        set => primary.Source.Pan = value;
    }

    public float clipLength => subItem?.PlayableLength ?? primary.Source.Clip?.Length ?? 0;

    public float audioTime
    {
        // Counts from the sub-item's start within the clip. With ClipStartTime at 2 and the source
        // at 5, this is 3, and a clipLength of 10 leaves a timeUntilEnd of 7.
        get => primary.Source.Position - (subItem?.ClipStartTime ?? 0);
        set => primary.Source.Position = value + (subItem?.ClipStartTime ?? 0);
    }

    public float timeUntilEnd => clipLength - audioTime;

    /// <summary>
    /// Picks made for this object read and update this index instead of the item's. It is -1 before
    /// the first pick.
    /// </summary>
    internal int LastChosenSubItemIndex { get; set; } = -1;

    internal bool IsCurrentPlaylistTrack { get; set; }

    public bool IsPlaying() => IsPrimaryPlaying() || IsSecondaryPlaying();

    public bool IsPrimaryPlaying() => primary.Source.IsPlaying;

    public bool IsSecondaryPlaying() => secondary?.Source.IsPlaying == true;

    public bool DoesBelongToCategory(string categoryName) => category?.IsWithin(categoryName) == true;

    public void Play(float delay = 0)
    {
        if (BeginPlay(delay))
        {
            scheduledStart = null;
            primary.Source.Play(delay);
        }
    }

    public void PlayScheduled(double dspTime)
    {
        // The audio-clock time becomes a delay for the other clocks: at clock 100, a dspTime of
        // 102.5 gives 2.5 seconds.
        if (BeginPlay(dspTime - Audio.Clock))
        {
            scheduledStart = dspTime;
            primary.Source.PlayAt(dspTime);
        }
    }

    /// <summary>Plays another audio ID on this object.</summary>
    public void PlayNow(string audioID, float delay = 0, float volume = 1, float startTime = 0) =>
        AudioController.PlayEx(audioID, new PlayRequest(Transform.Position, Transform.Parent, volume, delay, startTime)
        {
            Reused = this,
        });

    public void PlayAfter(string audioID, double deltaDspTime = 0, float volume = 1, float startTime = 0) =>
        AudioController.PlayAfter(audioID, this, deltaDspTime, volume, startTime);

    /// <summary>A negative length means the sub-item's own fade-out. The delay runs on game time.</summary>
    public void Stop(float fadeOutLength = -1, float startToFadeTime = 0)
    {
        // A paused sound's clock stands still, so a fade would not get anywhere. It is stopped at
        // once instead.
        if (IsPaused(returnTrueIfStillFadingOut: false))
            fadeOutLength = startToFadeTime = 0;

        if (startToFadeTime > 0)
        {
            // The length is passed on unresolved, so a negative one takes the fade-out of the
            // sub-item that is playing when the delay is over.
            StartEngineRoutine(StopLater(fadeOutLength, startToFadeTime));
            return;
        }

        stopRequested = true;
        fadeOutLength = OwnFadeOutIfNegative(fadeOutLength);
        if (fadeOutLength == 0)
        {
            StopNow();
            return;
        }

        // Both channels must fade, as two parts of a loop sequence can overlap.
        primary.Fader.FadeOut(fadeOutLength, 0);
        if (IsSecondaryPlaying())
            secondary!.Fader.FadeOut(fadeOutLength, 0);
    }

    public void DestroyAudioObject()
    {
        if (IsPlaying())
            StopNow();

        ObjectPoolController.Destroy(SceneObject);
        isInactive = true;
    }

    /// <summary>
    /// While this is set, OnUpdate does not treat silent sources as the end of the sound.
    /// </summary>
    public void SetApplicationPaused(bool isPaused) => applicationPaused = isPaused;

    void IAppPause.OnAppPause(bool isPaused) => SetApplicationPaused(isPaused);

    void IUpdate.OnUpdate()
    {
        if (isInactive)
            return;

        // The clock keeps running while a pause is still fading out, because the faders take their
        // time from it.
        if (!IsPaused(returnTrueIfStillFadingOut: false))
        {
            audioObjectTime += AudioController.systemDeltaTime;
            primary.Fader.time = audioObjectTime;
            secondary?.Fader.time = audioObjectTime;
        }

        if (audioObjectTime > playStartTimeLocal)
            scheduledStart = null;

        // Held sources are not playing either. Without this check, a paused sound would be
        // finished and released.
        if (!paused && !applicationPaused)
        {
            if (!IsPlaying() && Finish())
                return;

            ContinueLoopSequence();
            WatchForClipEnd();
        }

        // Runs during a pause too, so that the pause's own fade reaches the sources.
        UpdateFade();
    }

    /// <summary>Readies the primary source for a sub-item, at a volume that still lacks the category's.</summary>
    internal void Load(AudioSubItem sub, float itemVolume, in PlayRequest request)
    {
        // The sub-item must have its clip and its item; NormalizeSubItems sets the latter.
        AudioItem item = sub.item!;
        AudioSource source = primary.Source;
        float startTime = sub.RandomStartPosition ? Rng.Range(0f, sub.PlayableLength) : request.StartTime;
        SceneObject.Name = "AudioObject:" + sub.Clip!.Name;
        primary.SubItem = sub;
        source.Stop();
        source.Clip = sub.Clip;
        source.Pitch = TransformPitch(sub.PitchShift);
        source.Pan = sub.Pan2D;
        source.Position = startTime + sub.ClipStartTime;
        source.Loop = item.Loop == AudioItem.LoopMode.LoopSubitem;
        source.Group = item.category?.GetAudioMixerGroup() ?? source.Group;
        category = item.category;
        // Once set, the flag stays until the object is reset, so later parts loaded onto the same
        // object keep it.
        isPlayedAsMusicOrAmbienceSound |= request.IsMusicOrAmbience;
        volumeExcludingCategory = itemVolume;
        volumeFromScriptCall = request.Volume;
        // Starting at 0 keeps the sound from being heard at full volume before its fade-in has
        // been applied.
        primary.FadeFactor = sub.FadeIn > 0 || request.StartsSilent ? 0 : 1;
        ApplyVolume();
    }

    internal void OverrideSourceSettings(AudioItem item)
    {
        // Keeps the first settings when several items override them in turn, so OnRemoved restores
        // those from before the first override.
        settingsBeforeOverride ??= SourceSettings.Of(primary.Source);
        Apply(new SourceSettings(item.audioSource_MinDistance, item.audioSource_MaxDistance, item.spatialBlend));
    }

    protected override void OnCreated()
    {
        // The channels are looked up once and kept for later uses of the object. If there is no
        // source, primary stays null, and OnRemoved then returns early as well.
        if (primary is null && !FindSources())
        {
            Log.Error($"The sound object {SceneObject.Name} has no audio source");
            Enabled = false;
            return;
        }

        base.OnCreated();
        if (areSources1and2Swapped)
            SwitchAudioSources();

        ownGroup = primary!.Source.Group;
        // Must come before the controller is looked up, since it clears that field too.
        ClearReferences();
        controller = AudioController.DoesInstanceExist;
        audioObjectTime = 0;
        playCalledAtTime = startedPlayingAtTime = playStartTimeLocal = LastChosenSubItemIndex = -1;
        scheduledStart = timeToStartAtPause = null;
        volumeExcludingCategory = volumeFromScriptCall = 1;
        loopSequenceCount = 0;
        isInactive = stopAfterFadeOut = true;
        paused = pauseFading = applicationPaused = stopRequested = finishSequence = false;
        isPlayedAsMusicOrAmbienceSound = IsCurrentPlaylistTrack = false;
    }

    protected override void OnRemoved()
    {
        if (primary is null)
            return;

        base.OnRemoved();
        // Undoes what Load and OverrideSourceSettings changed on the sources, so the next use
        // starts from the object's own settings.
        if (settingsBeforeOverride is { } settings)
        {
            Apply(settings);
            settingsBeforeOverride = null;
        }

        ClearReferences();
        primary.Source.Group = ownGroup;
        secondary?.Source.Group = ownGroup;
    }

    bool FindSources()
    {
        AudioSource[] sources = [.. SceneObject.GetComponents<AudioSource>()];
        primary = sources.Length > 0 ? new Channel(sources[0]) : null!;
        secondary = sources.Length > 1 ? new Channel(sources[1]) : null;
        return sources.Length > 0;
    }

    void ClearReferences()
    {
        controller = null;
        category = null;
        completelyPlayedDelegate = null;
        primary.Clear();
        secondary?.Clear();
    }

    void Apply(SourceSettings settings)
    {
        settings.ApplyTo(primary.Source);
        if (secondary is not null)
            settings.ApplyTo(secondary.Source);
    }

    bool BeginPlay(double delay)
    {
        if (primary.Source.Clip is null)
        {
            Log.Error("audio.clip == null in " + SceneObject.Name);
            return false;
        }

        // From here OnUpdate takes over. Just the primary's fader is reset below, so a secondary
        // that is still fading out is left to finish.
        isInactive = false;
        playCalledAtTime = audioObjectTime;
        playStartTimeLocal = audioObjectTime + delay;
        startedPlayingAtTime = AudioController.systemTime + delay;
        primary.ResetFader(audioObjectTime);
        return true;
    }

    IEnumerator<EngineWait> StopLater(float fadeOutLength, float delay)
    {
        yield return Wait.Seconds(delay);
        if (!isInactive)
            Stop(fadeOutLength);
    }

    void StopNow()
    {
        // Clearing the pause as well lets the next update reach Finish; a sound stopped while
        // paused would otherwise not be released.
        primary.Stop();
        secondary?.Stop();
        paused = false;
    }

    /// <summary>Reports the end of the sound and releases it, unless that report starts it again.</summary>
    bool Finish()
    {
        if (!stopRequested)
            completelyPlayedDelegate?.Invoke(this);

        // Read after the delegate, which may have started the sound again, and before the playlist
        // is told that the track has ended.
        bool finished = !IsPlaying();
        if (IsCurrentPlaylistTrack)
            AudioController.DoesInstanceExist?.OnPlaylistTrackEnded(this);

        if (finished)
            DestroyAudioObject();

        return finished;
    }

    void WatchForClipEnd()
    {
        if (primary.Source.Loop)
            return;

        if (IsCurrentPlaylistTrack && controller is { crossfadePlaylist: true })
        {
            // The playlist's cross-fade replaces the clip's own ending, so the sub-item's fade-out
            // is not started here.
            if (timeUntilEnd < controller.musicCrossFadeTime_Out)
                controller.OnPlaylistTrackEnded(this);

            return;
        }

        FadeOutAtClipEnd();
        if (IsSecondaryPlaying())
        {
            // FadeOutAtClipEnd works on the primary, so the secondary takes that role for the
            // call. The second switch must follow to restore the order.
            SwitchAudioSources();
            FadeOutAtClipEnd();
            SwitchAudioSources();
        }
    }

    void FadeOutAtClipEnd()
    {
        if (subItem is null)
        {
            Log.Warning("subItem == null");
            return;
        }

        // A sub-item with a 2-second fade-out and 10 playable seconds starts fading after second
        // 8. Without a fade, one with a ClipStopTime is ended 0.1 seconds early, and one with
        // neither runs to its natural end. The check for a running fade keeps later updates from
        // starting it again.
        float lead = subItem.FadeOut > 0 ? subItem.FadeOut : subItem.ClipStopTime > 0 ? StopTimeMargin : 0;
        if (lead > 0 && !isFadingOutOrScheduled && timeUntilEnd < lead)
            FadeOut(subItem.FadeOut);
    }

    /// <summary>A source with what it plays and its fade. Loop sequences alternate between two.</summary>
    sealed class Channel(AudioSource source)
    {
        public AudioSource Source => source;

        public AudioFader Fader { get; } = new();

        public AudioSubItem? SubItem { get; set; }

        public float FadeFactor { get; set; } = 1;

        /// <summary>It was playing when the sound was paused.</summary>
        public bool IsHeld { get; set; }

        public void ResetFader(double now)
        {
            Fader.Set0();
            Fader.time = now;
        }

        public void Hold()
        {
            // Has to be read before pausing, after which the source no longer counts as playing.
            IsHeld = source.IsPlaying;
            source.Pause();
        }

        public void Stop()
        {
            Fader.Set0();
            source.Stop();
            IsHeld = false;
        }

        public void Clear()
        {
            Stop();
            source.Clip = null;
            SubItem = null;
            FadeFactor = 1;
        }
    }

    readonly record struct SourceSettings(float MinDistance, float MaxDistance, float SpatialBlend)
    {
        public static SourceSettings Of(AudioSource source) => new(source.MinDistance, source.MaxDistance, source.SpatialBlend);

        /// <summary>
        /// Deconstructs the record by position, so the order here must match that of its
        /// parameters.
        /// </summary>
        public void ApplyTo(AudioSource source) => (source.MinDistance, source.MaxDistance, source.SpatialBlend) = this;
    }
}

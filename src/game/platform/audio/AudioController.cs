namespace Glimhop.Platform;

/// <summary>
/// The game's one way to make sound: plays audio IDs, music and ambience, and keeps the volumes. Its static operations work
/// on the main controller; additional controllers only lend it their categories. Without one they log an error and do nothing.
/// </summary>
public sealed partial class AudioController : SingletonComponent<AudioController>, ISingletonReadyListener, IUpdate
{
    public const string AUDIO_PACKAGE_VERSION = "8.1";

    // A frame this much longer than the engine allows is a stall, and does not count as time.
    const double StallMargin = 0.01;

    static double? lastSystemTime;

    readonly List<AudioController> additionalControllers = [];

    static AudioController() => ClassState.OnReset(() =>
    {
        lastSystemTime = null;
        systemTime = 0;
        systemDeltaTime = -1;
        music = new AudioSlot();
        ambience = new AudioSlot();
        PlayedTracks.Clear();
        isPlaylistPlaying = false;
    });

    /// <summary>The clock that sounds are timed by. It ignores the time scale and skips stalls.</summary>
    public static double systemTime { get; private set; }

    public static double systemDeltaTime { get; private set; } = -1;

    /// <summary>An object with an audio source, an <see cref="AudioObject"/> and perhaps a <see cref="PoolableObject"/>.</summary>
    public Template? AudioObjectTemplate { get; set; }

    public bool Persistent { get; set; }

    public bool UnloadAudioClipsOnRemoval { get; set; }

    public bool UsePooledAudioObjects { get; set; } = true;

    public bool PlayWithZeroVolume { get; set; }

    public bool EqualPowerCrossfade { get; set; }

    public bool isAdditionalAudioController { get; init; }

    /// <summary>While set, nothing new starts.</summary>
    public bool DisableAudio { get; set; }

    public override bool isSingletonObject => !isAdditionalAudioController;

    /// <summary>The main controller, then the additional ones.</summary>
    static IEnumerable<AudioController> Controllers => Instance is { } main ? [main, .. main.additionalControllers] : [];

    public static AudioListener? GetCurrentAudioListener() => AudioListener.Current;

    void ISingletonReadyListener.OnSingletonReady()
    {
        UpdateClock();
        if (AudioObjectTemplate is null)
        {
            Log.Error("No AudioObject template is set. Make one from an AudioSource, an AudioObject and a PoolableObject.");
        }
        else
        {
            Validate(AudioObjectTemplate);
        }

        InitializeAudioItems();
        currentPlaylistName = musicPlaylists.FirstOrDefault()?.name;
    }

    void IUpdate.OnUpdate()
    {
        if (isSingletonObject)
            UpdateClock();
    }

    protected override void OnCreated()
    {
        AdoptSinglePlaylist();
        base.OnCreated();
        if (Persistent)
            Stage.KeepAcrossLoads(SceneObject);
    }

    protected override void OnComponentEnabled()
    {
        if (isAdditionalAudioController && Instance is { } main)
        {
            main.additionalControllers.Add(this);
            main.audioItems = null;
            foreach (AudioCategory category in AudioCategories)
                category.Volume = main.OwnCategory(category.Name)?.Volume ?? category.Volume;
        }
    }

    protected override void OnComponentDisabled()
    {
        if (!isAdditionalAudioController || DoesInstanceExist is not { } main)
            return;

        main.audioItems = null;
        if (!main.additionalControllers.Remove(this))
            Log.Warning($"_UnregisterAdditionalAudioController: AudioController {SceneObject.Name} not found");
    }

    protected override void OnRemoved()
    {
        if (UnloadAudioClipsOnRemoval)
            UnloadAllAudioClips();

        base.OnRemoved();
    }

    static void UpdateClock()
    {
        double now = SystemTime.timeSinceLaunch;
        double delta = now - (lastSystemTime ?? now);
        systemDeltaTime = delta > Time.MaxDelta + StallMargin ? 0 : delta;
        systemTime += systemDeltaTime;
        lastSystemTime = now;
    }

    void Validate(Template template)
    {
        if (UsePooledAudioObjects && template.Specimen.GetComponent<PoolableObject>() is null)
        {
            Log.Warning("AudioObject template does not have the PoolableObject component. Pooling will not work.");
        }
        else if (UsePooledAudioObjects)
        {
            ObjectPoolController.Preload(template);
        }

        if (template.Specimen.GetComponent<AudioObject>() is null)
            Log.Error("AudioObject template must have the AudioObject script component!");
    }
}

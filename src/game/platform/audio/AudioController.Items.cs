/*
 * Holds the categories with their audio items and finds items by ID through a dictionary.
 * InitializeAudioItems builds it at the first lookup, on the main instance, and covers the
 * additional controllers too. The methods here that add or remove categories or items set it to
 * null, so that the next lookup rebuilds it; code that edits the arrays directly must do the same.
 * Volume and mute changes are applied at once to playing and paused sounds.
 */
namespace Glimhop.Platform;

// The categories, their items and their volumes.
public sealed partial class AudioController
{
    // Null whenever the categories have changed since it was built.
    Dictionary<string, AudioItem>? audioItems;

    public AudioCategory[] AudioCategories = [];

    public float Volume
    {
        get;
        set
        {
            field = value;
            ApplyVolumes();
        }
    } = 1;

    /// <summary>Silences all but the music and the ambience.</summary>
    public bool soundMuted
    {
        get;
        set
        {
            field = value;
            ApplyVolumes();
        }
    }

    /// <summary>
    /// Brings the index up to date first. The result is null without an instance as well as for an
    /// unknown ID.
    /// </summary>
    public static AudioItem? GetAudioItem(string audioID)
    {
        AudioController? main = Instance;
        main?.InitializeAudioItems();
        return main?.audioItems?.GetValueOrDefault(audioID);
    }

    public static bool IsValidAudioID(string audioID) => GetAudioItem(audioID) is not null;

    /// <summary>
    /// An item's own distance counts only if it overrides the source settings; otherwise the
    /// AudioSource on its category's template decides. An unknown ID, or a missing link in that
    /// chain, gives 0.
    /// </summary>
    public static float GetAudioItemMaxDistance(string audioID) => GetAudioItem(audioID) switch
    {
        { overrideAudioSourceSettings: true } item => item.audioSource_MaxDistance,
        var item => item?.category?.GetAudioObjectTemplate()?.Specimen.GetComponent<AudioSource>()?.MaxDistance ?? 0,
    };

    public static AudioCategory? GetCategory(string name) => CategoriesNamed(name).FirstOrDefault();

    public static AudioCategory NewCategory(string categoryName)
    {
        var category = new AudioCategory(Instance) { Name = categoryName };
        // A category that has no controller is still returned, but belongs to no list and is not
        // indexed.
        if (category.audioController is { } main)
        {
            ArrayHelper.AddArrayElement(ref main.AudioCategories, category);
            main.audioItems = null;
        }

        return category;
    }

    public static void RemoveCategory(string categoryName)
    {
        // Only the main instance's own categories are searched, so the name of a category in an
        // additional controller ends in the error below.
        if (Instance is { } main && main.OwnCategory(categoryName) is { } category)
        {
            ArrayHelper.DeleteArrayElement(ref main.AudioCategories, Array.IndexOf(main.AudioCategories, category));
            main.audioItems = null;
        }
        else
        {
            Log.Error("AudioCategory does not exist: " + categoryName);
        }
    }

    /// <summary>
    /// The item's category field is not set here; the next index build does that.
    /// </summary>
    public static void AddToCategory(AudioCategory category, AudioItem audioItem)
    {
        ArrayHelper.AddArrayElement(ref category.AudioItems, audioItem);
        Instance?.audioItems = null;
    }

    public static AudioItem AddToCategory(AudioCategory category, AudioClip audioClip, string audioID)
    {
        var item = new AudioItem { Name = audioID, subItems = [new AudioSubItem { Clip = audioClip }] };
        AddToCategory(category, item);
        return item;
    }

    public static bool RemoveAudioItem(string audioID)
    {
        // The lookup builds the index if needed, and that build gives each item the category it is
        // removed from here.
        if (GetAudioItem(audioID) is not { category: { } category } item)
            return false;

        ArrayHelper.DeleteArrayElement(ref category.AudioItems, Array.IndexOf(category.AudioItems, item));
        Instance?.audioItems = null;
        return true;
    }

    public static void SetCategoryVolume(string name, float volume)
    {
        // Categories of the same name in several controllers all get the volume. If there is none,
        // RequireCategories warns and nothing changes.
        foreach (AudioCategory category in RequireCategories(name))
            category.Volume = volume;
    }

    /// <summary>
    /// With several categories of that name the first one answers; with none the result is 0, after
    /// a warning.
    /// </summary>
    public static float GetCategoryVolume(string name) => RequireCategories(name).FirstOrDefault()?.Volume ?? 0;

    public static void SetGlobalVolume(float volume)
    {
        foreach (AudioController controller in Controllers)
            controller.Volume = volume;
    }

    public static float GetGlobalVolume() => Instance?.Volume ?? 0;

    public static void MuteSound(bool muted) => Instance?.soundMuted = muted;

    public static bool IsSoundMuted() => Instance is { soundMuted: true };

    /// <summary>Builds the index of audio IDs, unless it is up to date.</summary>
    public void InitializeAudioItems()
    {
        // An additional controller builds no index of its own, since the main one includes its
        // items.
        if (audioItems is not null || isAdditionalAudioController)
            return;

        audioItems = [];
        // This controller goes first and Index keeps the first item of a name, so its items win
        // over those of the same name in additional controllers.
        foreach (AudioController controller in additionalControllers.Prepend(this))
        {
            foreach (AudioCategory category in controller.AudioCategories)
            {
                category.audioController = controller;
                Index(category, audioItems);
            }
        }
    }

    /// <summary>
    /// Covers this controller's own categories only, and skips sub-items without a clip.
    /// </summary>
    public void UnloadAllAudioClips()
    {
        foreach (AudioItem item in AudioCategories.SelectMany(category => category.AudioItems))
            Array.ForEach(item.subItems, subItem => subItem.Clip?.Unload());
    }

    internal AudioCategory? OwnCategory(string name) => Array.Find(AudioCategories, category => category.Name == name);

    /// <summary>
    /// OfType drops the nulls from controllers that have no such category.
    /// </summary>
    static AudioCategory[] CategoriesNamed(string name) =>
        [.. Controllers.Select(controller => controller.OwnCategory(name)).OfType<AudioCategory>()];

    static AudioCategory[] RequireCategories(string name)
    {
        AudioCategory[] categories = CategoriesNamed(name);
        if (categories.Length == 0)
            Log.Warning("No audio category with name " + name);

        return categories;
    }

    static AudioItem? RequireItem(string audioID)
    {
        AudioItem? item = GetAudioItem(audioID);
        if (item is null)
            Log.Warning($"Audio item with name '{audioID}' does not exist");

        return item;
    }

    static void ApplyVolumes() => GetPlayingAudioObjects(includePausedAudio: true).ForEach(sound => sound.ApplyVolume());

    void Index(AudioCategory category, Dictionary<string, AudioItem> index)
    {
        foreach (AudioItem item in category.AudioItems)
        {
            item.category = category;
            item.NormalizeSubItems();
            // A later item of the same name has its category set too, but cannot be found by ID.
            if (!index.TryAdd(item.Name, item))
                Log.Warning($"Multiple audio items with name '{item.Name}'");
        }

        if (category.AudioObjectTemplate is { } template)
            Validate(template);
    }
}

/*
 * Supplies sounds with their category's volume, mixer group and object template, looking up the
 * tree where a category has none of its own. The parent is stored by name and looked up through
 * the controller when first needed.
 */
namespace Glimhop.Platform;

/// <summary>A named group of audio items with one volume. Categories form a tree, and their volumes multiply.</summary>
public sealed class AudioCategory(AudioController? controller = null)
{
    AudioCategory? parent;

    public string Name { get; set; } = "";

    public AudioItem[] AudioItems = [];

    public Template? AudioObjectTemplate { get; set; }

    public MixerGroup? audioMixerGroup { get; set; }

    public AudioController? audioController { get; set; } = controller;

    /// <summary>Empty for a root category.</summary>
    public string ParentCategoryName
    {
        get;
        set
        {
            field = value;
            parent = null;
        }
    } = "";

    public AudioCategory? parentCategory
    {
        get => ParentCategoryName.Length == 0 ? null : parent ??= FindParent();
        set
        {
            // The name goes first, because setting it clears the cached parent.
            ParentCategoryName = value?.Name ?? "";
            parent = value;
        }
    }

    public float Volume
    {
        get;
        set
        {
            field = value;
            // Sources hold a finished volume, so sounds in this category or below it, paused ones
            // included, must have theirs worked out again.
            foreach (AudioObject sound in AudioController.GetPlayingAudioObjects(includePausedAudio: true))
            {
                if (IsCategoryParentOf(sound.category, this))
                    sound.ApplyVolume();
            }
        }
    } = 1;

    /// <summary>
    /// A category at 0.5 under a root at 0.8 gives 0.4.
    /// </summary>
    public float VolumeTotal => Volume * (parentCategory?.VolumeTotal ?? 1);

    public Template? GetAudioObjectTemplate() =>
        AudioObjectTemplate ?? parentCategory?.GetAudioObjectTemplate() ?? audioController?.AudioObjectTemplate;

    public MixerGroup? GetAudioMixerGroup() => audioMixerGroup ?? parentCategory?.GetAudioMixerGroup();

    internal bool IsWithin(string categoryName) => Name == categoryName || parentCategory?.IsWithin(categoryName) == true;

    static bool IsCategoryParentOf(AudioCategory? toTest, AudioCategory ancestor) =>
        toTest is not null && (toTest == ancestor || IsCategoryParentOf(toTest.parentCategory, ancestor));

    /// <summary>
    /// A null result is not cached, so the lookup is repeated on the next read; until it succeeds
    /// the category acts as a root.
    /// </summary>
    AudioCategory? FindParent()
    {
        if (audioController is null)
            Log.Warning("_audioController == null");

        return audioController?.OwnCategory(ParentCategoryName);
    }
}

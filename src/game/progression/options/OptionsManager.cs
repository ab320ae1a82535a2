/*
 * Stands between the settings' users and OptionsProfile, which holds the values. Each setter drops
 * a value that is already stored, and otherwise writes it and signals a change. Setting a volume
 * does not make it heard: that takes ApplyVolume, called here at startup and by the sliders
 * afterwards.
 */
namespace Glimhop.Progression;

/// <summary>The player's settings. Gives the saved volumes to the mixer when the game starts.</summary>
public sealed class OptionsManager : SingletonInitializationBehaviour<OptionsManager>
{
    public string[] musicCategories = [];
    public string[] effectCategories = [];

    private OptionsProfile optionsProfile = null!;

    public float effectVolume
    {
        get => optionsProfile.effectVolume;
        set
        {
            // Also ends the round trip with VolumeSlider, which writes the stored value back to
            // its slider on a change and may get it reported again.
            if (value == effectVolume)
                return;

            optionsProfile.effectVolume = value;
            SetChanged();
        }
    }

    public float musicVolume
    {
        get => optionsProfile.musicVolume;
        set
        {
            if (value == musicVolume)
                return;

            optionsProfile.musicVolume = value;
            SetChanged();
        }
    }

    public bool showNotifications
    {
        get => optionsProfile.showNotifications;
        set
        {
            if (value == showNotifications)
                return;

            optionsProfile.showNotifications = value;
            SetChanged();
        }
    }

    public static void ApplyVolume(string[] categories, float volume)
    {
        foreach (var category in categories)
            AudioController.SetCategoryVolume(category, volume);
    }

    protected override IEnumerable StartupEx()
    {
        // The volumes below are read through optionsProfile, so it has to be there first.
        yield return WaitAll(base.StartupEx(), GetService(out optionsProfile));
        ApplyVolume(musicCategories, musicVolume);
        ApplyVolume(effectCategories, effectVolume);
    }
}

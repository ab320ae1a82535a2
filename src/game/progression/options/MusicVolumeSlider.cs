/*
 * Ties the shared behaviour of VolumeSlider to the music volume and the music categories held by
 * OptionsManager.
 */
namespace Glimhop.Progression;

/// <summary>The slider for the music.</summary>
public sealed class MusicVolumeSlider : VolumeSlider
{
    protected override float GetOption() => optionsManager.musicVolume;

    protected override void SetOption(float value) => optionsManager.musicVolume = value;

    protected override string[] GetCategoryNames() => optionsManager.musicCategories;
}

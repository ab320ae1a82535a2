/*
 * Keeps a slider, a stored volume and the mixer in step, while subclasses say which volume and
 * categories are meant. A move of the slider stores and applies the value; a change in
 * OptionsManager applies the stored value and moves the slider.
 */
namespace Glimhop.Progression;

/// <summary>Shows and sets one of the saved volumes, which is heard at once.</summary>
public abstract class VolumeSlider : QmSlider
{
    protected OptionsManager optionsManager = null!;

    protected abstract float GetOption();

    protected abstract void SetOption(float value);

    protected abstract string[] GetCategoryNames();

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out optionsManager));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (HasChanged(optionsManager))
            UpdateVolumeFromOptions();
    }

    protected override void OnSliderValueChanged(float value)
    {
        // Overwrites the old value, so an override that compares with GetOption must do so before
        // calling this method, as EffectVolumeSlider does.
        SetOption(value);
        OptionsManager.ApplyVolume(GetCategoryNames(), value);
    }

    private void UpdateVolumeFromOptions()
    {
        OptionsManager.ApplyVolume(GetCategoryNames(), GetOption());
        slider.Value = GetOption();
    }
}

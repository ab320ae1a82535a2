namespace Glimhop.Progression;

/// <summary>The slider for the sound effects. It ticks as it moves, so that there is something to judge it by.</summary>
public sealed class EffectVolumeSlider : VolumeSlider
{
    private const int Notches = 10;

    protected override float GetOption() => optionsManager.effectVolume;

    protected override void SetOption(float value) => optionsManager.effectVolume = value;

    protected override string[] GetCategoryNames() => optionsManager.effectCategories;

    protected override void OnSliderValueChanged(float value)
    {
        var passesNotch = (int)(value * Notches) != (int)(GetOption() * Notches);
        base.OnSliderValueChanged(value);
        if (passesNotch)
            AudioController.Play(AudioIds.Tick);
    }
}

namespace Glimhop.Progression;

/// <summary>The base of every slider: turns a move of the UI slider of its object into a call.</summary>
public abstract class QmSlider : InitializationBehaviour
{
    protected UiSlider slider = null!;

    protected virtual void OnSliderValueChanged(float value) { }

    protected override IEnumerable StartupEx()
    {
        yield return base.StartupEx();
        slider = RequireComponent<UiSlider>();
        slider.ValueChanged += OnSliderValueChanged;
    }

    protected override void OnTeardownEx()
    {
        slider?.ValueChanged -= OnSliderValueChanged;
        base.OnTeardownEx();
    }
}

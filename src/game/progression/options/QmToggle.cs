namespace Glimhop.Progression;

/// <summary>The base of every switch for a setting: turns a flip of the UI toggle of its object into a call.</summary>
public abstract class QmToggle : InitializationBehaviour
{
    protected UiToggle toggle = null!;
    protected OptionsManager optionsManager = null!;

    protected virtual void OnToggleValueChanged(bool value) { }

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out optionsManager));
        toggle = RequireComponent<UiToggle>();
        toggle.ValueChanged += OnToggleValueChanged;
    }

    protected override void OnTeardownEx()
    {
        toggle?.ValueChanged -= OnToggleValueChanged;
        base.OnTeardownEx();
    }
}

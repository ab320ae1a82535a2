namespace Glimhop.Engine;

/// <summary>A control that a click turns on and off.</summary>
public sealed class UiToggle : UiControl
{
    /// <summary>Raised for every change, by the player or by code.</summary>
    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ValueChanged?.Invoke(value);
        }
    }

    private protected override void OnClicked() => IsOn = !IsOn;
}

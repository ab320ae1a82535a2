namespace QmInput;

/// <summary>Whether a button is held.</summary>
public enum ButtonState
{
    Released,
    Pressed,
}

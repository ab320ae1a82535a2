namespace QmInput;

/// <summary>The buttons of a mouse.</summary>
public enum MouseButtons
{
    Left,
    Right,
    Middle,
}

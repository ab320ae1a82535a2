/*
 * Pairs mouse values, which compare by content, with keyboard collections, which do not.
 */
namespace QmInput;

/// <summary>A snapshot of the keyboard and the mouse.</summary>
public struct KeyboardAndMouseInputState() : IInputState
{
    public MouseState Mouse;
    public KeyboardState Keyboard = new([], []);

    public record struct MouseState(ButtonState Left, ButtonState Right, ButtonState Middle, float X, float Y, float ScrollDelta);

    /// <summary>
    /// Equality compares the collections by reference, hence the provider's IsSameKeyboard.
    /// </summary>
    public record struct KeyboardState(Dictionary<string, float> Axis, List<string> Keys);
}

/*
 * Builds a snapshot from the mouse, the configured axis names and the configured key names, and
 * stores it only when something has changed. OnUpdate first lets the base class move current to
 * previous, then compares the live input with the stored snapshot. The two name arrays decide what
 * is recorded, and their order is the order of the stored keys.
 */
namespace QmInput;

/// <summary>The state of the mouse and of the named axes and keys that the engine reports.</summary>
public sealed class EngineKeyboardAndMouseInputStateProvider : KeyboardAndMouseInputStateProvider
{
    public const string HorizontalAxis = "Horizontal";
    public const string VerticalAxis = "Vertical";

    public string[] definedAxisInInputManager = [];
    public string[] definedKeysInInputManager = [];

    public override void OnUpdate()
    {
        base.OnUpdate();
        // The unboxing cast requires that SetNewInputState is given no other type of state.
        var last = (KeyboardAndMouseInputState)GetCurrentState(PlayerIndex.Any);
        var mouse = new KeyboardAndMouseInputState.MouseState(
            Of(Key.MouseLeft), Of(Key.MouseRight), Of(Key.MouseMiddle), Input.PointerPosition.X, Input.PointerPosition.Y,
            Input.Wheel);

        // A new record only for a change, so that a still frame allocates nothing.
        if (mouse == last.Mouse && IsSameKeyboard(last.Keyboard))
            return;
        // Gets its own collections, so filling them leaves the previous snapshot untouched.
        var now = new KeyboardAndMouseInputState { Mouse = mouse };
        foreach (var axis in definedAxisInInputManager)
            now.Keyboard.Axis[axis] = AxisValue(axis);
        now.Keyboard.Keys.AddRange(definedKeysInInputManager.Where(IsHeld));
        SetNewInputState(now, PlayerIndex.Any, preventOverrideLastState);
    }

    /// <summary>The arrow keys make the two axes; any other name reads 0.</summary>
    static float AxisValue(string axis) => axis switch
    {
        HorizontalAxis => Pair(Key.Left, Key.Right),
        VerticalAxis => Pair(Key.Down, Key.Up),
        _ => 0,
    };

    /// <summary>
    /// Opposite keys held together cancel out: 1 - 1 gives 0.
    /// </summary>
    static float Pair(Key negative, Key positive) => (Input.IsDown(positive) ? 1 : 0) - (Input.IsDown(negative) ? 1 : 0);

    /// <summary>
    /// A name that is no Key counts as not held.
    /// </summary>
    static bool IsHeld(string key) => Enum.TryParse(key, out Key known) && Input.IsDown(known);

    static ButtonState Of(Key button) => Input.IsDown(button) ? ButtonState.Pressed : ButtonState.Released;

    bool IsSameKeyboard(KeyboardAndMouseInputState.KeyboardState last)
    {
        foreach (var axis in definedAxisInInputManager)
        {
            if (!last.Axis.TryGetValue(axis, out var value) || value != AxisValue(axis))
                return false;
        }

        var held = 0;
        foreach (var key in definedKeysInInputManager)
        {
            // Walks both lists in step. With A, B and C defined and A, C stored, holding A and B
            // matches A, then finds C where B should be.
            if (IsHeld(key) && (held >= last.Keys.Count || last.Keys[held++] != key))
                return false;
        }
        // Catches released keys: fewer held now than stored means a change.
        return held == last.Keys.Count;
    }
}

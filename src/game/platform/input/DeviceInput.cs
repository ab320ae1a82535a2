using QmInput;

namespace Glimhop.Platform;

/// <summary>Tells what kind of input the device has, and which is in use.</summary>
public sealed class DeviceInput : InitializationBehaviour, IStart
{
    const float MouseMoveThreshold = 0.9f;
    const int Unknown = -1;

    static Vector2 currentMousePosition;
    static bool? usesNativeInput;

    static DeviceInput() =>
        ClassState.OnReset(() => (currentMousePosition, useTouchInputForWinMetro, usesNativeInput) = (default, Unknown, null));

    /// <summary>Decided by the first read, and for good.</summary>
    public static bool isUsingNativeInput =>
        usesNativeInput ??= TouchScreenGestures.Instance is TouchScreenGesturesWithNativeInput { useNativeInput: true };

    public static int useTouchInputForWinMetro { get; private set; } = Unknown;

    /// <summary>Always true: the mouse plays the part of a finger.</summary>
    public static bool IsPlatformWithTouchInput() => true;

    public static bool IsPlatformWithControllerInput() => false;

    /// <summary>Only a move to the right or upwards counts.</summary>
    public static bool hasMouseMovedSinceStart() =>
        MouseInputManager.getCurrentMousePosition() - currentMousePosition
            is { X: > MouseMoveThreshold } or { Y: > MouseMoveThreshold };

    public static bool IsMouse()
    {
        if (Input.Touches.Count > 0)
        {
            currentMousePosition = MouseInputManager.getCurrentMousePosition();
            return false;
        }

        return hasMouseMovedSinceStart()
            || MouseInputManager.isMouseButtonDown(MouseButtons.Left) || MouseInputManager.isMouseButtonDown(MouseButtons.Right)
            || Input.WasReleased(Key.MouseLeft) || Input.WasReleased(Key.MouseRight);
    }

    public static bool isUsingPenButton() => Input.IsDown(Key.RightControl);

    public static bool IsUsingPen() => Input.IsDown(Key.Delete) || IsMouse();

    public static void _ValidateUseTouchInputForWinMetro()
    {
        if (useTouchInputForWinMetro == Unknown)
            useTouchInputForWinMetro = 0;
    }

    public void OnStart() => currentMousePosition = Input.PointerPosition;
}

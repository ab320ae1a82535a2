namespace QmInput;

/// <summary>The mouse's manager. It is inert, like the <see cref="InputManager"/>, and reports a mouse off the screen.</summary>
public sealed class MouseInputManager : InputDelegateManager<IMouseInputHandler>
{
    public static bool isMouseButtonDown(MouseButtons mouseButton) => false;

    public static Vector2 getCurrentMousePosition() => new(-1, -1);

    public static float getMouseWheelDelta() => 0;
}

namespace QmInput;

/// <summary>The keyboard's manager. It is inert, like the <see cref="InputManager"/>, and reports a keyboard at rest.</summary>
public sealed class KeyboardInputManager : InputDelegateManager<IKeyboardInputHandler>
{
    public static bool IsKeyDown(string key) => false;

    public static float GetAxis(string axis) => 0;
}

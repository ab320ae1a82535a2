namespace QmInput;

/// <summary>
/// The switchboard for controller, keyboard and mouse handlers. A one-tap game needs none of them, so it is inert on purpose:
/// no device can be switched on, and handlers may register but are never called.
/// </summary>
public sealed class InputManager : Component
{
    public bool activateInputMangerInEditorAnyway;
    public bool controllerEnabled;
    public bool keyboardEnabled;
    public bool mouseEnabled;

    static InputManager() => ClassState.OnReset(() =>
    {
        Instance = null;
        inputDelegateManagers.Clear();
    });

    public static InputManager? Instance { get; private set; }

    public static List<InputDelegateManager> inputDelegateManagers { get; } = [];

    public bool ControllerEnabled { get => false; set { } }

    public bool KeyboardEnabled { get => false; set { } }

    public bool MouseEnabled { get => false; set { } }

    public bool ControllerOrKeyboardEnabled => ControllerEnabled || KeyboardEnabled;

    public bool AnyStandaloneInputEnabled => ControllerOrKeyboardEnabled || MouseEnabled;

    public static void RegisterInputHandler(IInputHandler handler) { }

    public static void UnRegisterInputHandler(IInputHandler handler) { }

    public static void saveCurrentDelegateStatesOfAllRegisteredHandlers(string key, bool overrideValues) { }

    public static void restoreDelegateStatesOfAllRegisteredHandlers(string key) { }

    public static void resetAllDelegatesOfAllRegisteredHandlers() { }

    public void RefreshInputHandlerActivationStatus() { }

    protected override void OnCreated() => Instance = Instance.IfAlive ?? this;
}

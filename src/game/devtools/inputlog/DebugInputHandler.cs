using QmInput;

namespace Glimhop.DevTools;

/// <summary>Writes a line to the log for each controller, keyboard and mouse event that it is given.</summary>
public sealed class DebugInputHandler : Component, IStart, IControllerInputHandler, IKeyboardInputHandler, IMouseInputHandler
{
    public void OnStart()
    {
        Log.Message("DebugInputHandler enabled");
        InputManager.RegisterInputHandler(this);
    }

    public void OnPrimaryXAxis(int gamepadId, float value) => Axis("Primary X", gamepadId, value);
    public void OnPrimaryYAxis(int gamepadId, float value) => Axis("Primary Y", gamepadId, value);
    public void OnSecondaryXAxis(int gamepadId, float value) => Axis("Secondary X", gamepadId, value);
    public void OnSecondaryYAxis(int gamepadId, float value) => Axis("Secondary Y", gamepadId, value);
    public void OnDPadXAxis(int gamepadId, float value) => Axis("D-Pad X", gamepadId, value);
    public void OnDPadYAxis(int gamepadId, float value) => Axis("D-Pad Y", gamepadId, value);
    public void OnLeftBackShoulderTriggerAxis(int gamepadId, float value) => Axis("Left Trigger", gamepadId, value);
    public void OnRightBackShoulderTriggerAxis(int gamepadId, float value) => Axis("Right Trigger", gamepadId, value);

    public void OnStartButton(int gamepadId, bool pressed) => Button("Start", gamepadId, pressed);
    public void OnSecondaryMenuButton(int gamepadId, bool pressed) => Button("Secondary Menu", gamepadId, pressed);
    public void OnPrimary1Button(int gamepadId, bool pressed) => Button("Primary 1", gamepadId, pressed);
    public void OnPrimary2Button(int gamepadId, bool pressed) => Button("Primary 2", gamepadId, pressed);
    public void OnPrimary3Button(int gamepadId, bool pressed) => Button("Primary 3", gamepadId, pressed);
    public void OnPrimary4Button(int gamepadId, bool pressed) => Button("Primary 4", gamepadId, pressed);
    public void OnPrimaryAxisButton(int gamepadId, bool pressed) => Button("Primary Axis", gamepadId, pressed);
    public void OnSecondaryAxisButton(int gamepadId, bool pressed) => Button("Secondary Axis", gamepadId, pressed);
    public void OnLeftFrontShoulderButton(int gamepadId, bool pressed) => Button("Left Shoulder", gamepadId, pressed);
    public void OnRightFrontShoulderButton(int gamepadId, bool pressed) => Button("Right Shoulder", gamepadId, pressed);

    public void OnKeyboardAxisInputAsAxis(string key, float value) => Log.Message($"Keyboard Axis: '{key}': {value}");
    public void OnKeyboardAxisInputAsButton(string key, bool pressed) => Button("Keyboard", $"'{key}'", pressed);

    public void OnMouseMove(float x, float y) => Log.Message($"Mouse: {x} - {y}");
    public void OnMouseLeftInput(bool pressed) => Button("Left Mouse", "", pressed);
    public void OnMouseRightInput(bool pressed) => Button("Right Mouse", "", pressed);
    public void OnMouseMiddleInput(bool pressed) => Button("Middle Mouse", "", pressed);
    public void OnMouseWheelInput(float delta) => Log.Message($"Mouse Wheel Delta: {delta}");

    static void Axis(string name, int gamepadId, float value) => Log.Message($"{name} Axis: {gamepadId} --- {value}");

    static void Button(string name, object which, bool pressed) =>
        Log.Message($"{name} Button: {which} {(pressed ? "pressed" : "released")}");
}

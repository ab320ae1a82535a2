/*
 * Pairs each reading with a gamepad id, so that one handler can tell several controllers apart; no
 * calls arrive through InputManager, whose register method has an empty body.
 */
namespace QmInput;

/// <summary>Hears of the axes and buttons of controllers.</summary>
public interface IControllerInputHandler : IInputHandler
{
    /// <summary>
    /// Axes carry a float, and the D-pad and back triggers are among them.
    /// </summary>
    void OnPrimaryXAxis(int gamepadId, float value);
    void OnPrimaryYAxis(int gamepadId, float value);
    void OnSecondaryXAxis(int gamepadId, float value);
    void OnSecondaryYAxis(int gamepadId, float value);
    void OnDPadXAxis(int gamepadId, float value);
    void OnDPadYAxis(int gamepadId, float value);
    void OnLeftBackShoulderTriggerAxis(int gamepadId, float value);
    void OnRightBackShoulderTriggerAxis(int gamepadId, float value);

    /// <summary>
    /// Buttons carry a pressed flag; the front shoulders are buttons, unlike the back ones.
    /// </summary>
    void OnStartButton(int gamepadId, bool pressed);
    void OnSecondaryMenuButton(int gamepadId, bool pressed);
    void OnPrimary1Button(int gamepadId, bool pressed);
    void OnPrimary2Button(int gamepadId, bool pressed);
    void OnPrimary3Button(int gamepadId, bool pressed);
    void OnPrimary4Button(int gamepadId, bool pressed);
    void OnPrimaryAxisButton(int gamepadId, bool pressed);
    void OnSecondaryAxisButton(int gamepadId, bool pressed);
    void OnLeftFrontShoulderButton(int gamepadId, bool pressed);
    void OnRightFrontShoulderButton(int gamepadId, bool pressed);
}

/*
 * Groups a controller's readings into nested record structs, whose generated equality compares
 * them field by field. EngineControllerInputStateProvider relies on this to detect a change with a
 * single ==, so a field added here takes part in that test too.
 */
namespace QmInput;

/// <summary>A snapshot of one controller. The default is a disconnected one at rest.</summary>
public record struct ControllerInputState : IInputState
{
    public bool IsConnected;
    public ThumbStickStates ThumbSticks;
    public TriggerStates Triggers;
    public DPadStates DPad;
    public ButtonStates Buttons;

    public record struct ThumbStickStates(Vector2 Left, Vector2 Right);

    public record struct TriggerStates(float Left, float Right);

    public record struct DPadStates(ButtonState Left, ButtonState Right, ButtonState Up, ButtonState Down);

    public record struct ButtonStates(
        ButtonState A, ButtonState B, ButtonState X, ButtonState Y, ButtonState Start, ButtonState Back,
        ButtonState LeftStick, ButtonState RightStick, ButtonState LeftShoulder, ButtonState RightShoulder);
}

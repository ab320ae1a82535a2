/*
 * Polls the engine's gamepads once per update and turns each into a ControllerInputState for the
 * slot of the same number. Only a state that differs from the stored one is set, and that change
 * also drives the connection callback and the debug log. Both of these depend on a
 * ControllerInputHandling component found in OnCreated; without one they are skipped.
 */
namespace QmInput;

/// <summary>The states of the controllers that the engine reports, the first connected one for player one.</summary>
public sealed class EngineControllerInputStateProvider : ControllerInputStateProvider
{
    const int Players = 4;

    /// <summary>
    /// Slots from this number on read as disconnected; values above four have no further effect.
    /// </summary>
    public int allowedControllers = 1;

    ControllerInputHandling? handling;

    public override void OnUpdate()
    {
        // Must come first: it saves last frame's states as the previous ones before the loop
        // replaces them.
        base.OnUpdate();
        for (var player = PlayerIndex.One; player <= PlayerIndex.Four; player++)
        {
            var slot = player - PlayerIndex.One;
            // A missing gamepad gives the default state, so unplugging shows up as an ordinary
            // change.
            var now = slot < Math.Min(allowedControllers, Players) && Input.Gamepads.ElementAtOrDefault(slot) is { } gamepad
                ? StateOf(gamepad)
                : default;
            var last = GetCurrentState(player) as ControllerInputState? ?? default;

            // An unchanged state keeps its record, so that the previous one is the same record a frame later.
            if (now == last)
                continue;
            SetNewInputState(now, player, preventOverrideLastState);
            // Fires once per loss, because the stored state is already disconnected on the next
            // update. Player two is passed as 2, not as slot 1.
            if (last.IsConnected && !now.IsConnected)
                handling?.onConnectionToControllerGetsLost?.Invoke((int)player);
            if (handling is { _debugControllerInputs: true } && slot == (int)handling._debugPlayer)
                Log.Message($"Controller of player {(int)player}: {now}");
        }
    }

    protected override void OnCreated() => handling = GetComponent<ControllerInputHandling>();

    static ControllerInputState StateOf(Gamepad gamepad) => new()
    {
        IsConnected = true,
        ThumbSticks = new(
            new(gamepad.Axis(GamepadAxis.LeftX), gamepad.Axis(GamepadAxis.LeftY)),
            new(gamepad.Axis(GamepadAxis.RightX), gamepad.Axis(GamepadAxis.RightY))),
        Triggers = new(gamepad.Axis(GamepadAxis.LeftTrigger), gamepad.Axis(GamepadAxis.RightTrigger)),
        DPad = new(
            Of(gamepad, GamepadButton.DPadLeft), Of(gamepad, GamepadButton.DPadRight),
            Of(gamepad, GamepadButton.DPadUp), Of(gamepad, GamepadButton.DPadDown)),
        Buttons = new(
            Of(gamepad, GamepadButton.South), Of(gamepad, GamepadButton.East), Of(gamepad, GamepadButton.West),
            Of(gamepad, GamepadButton.North), Of(gamepad, GamepadButton.Start), Of(gamepad, GamepadButton.Back),
            Of(gamepad, GamepadButton.LeftStick), Of(gamepad, GamepadButton.RightStick),
            Of(gamepad, GamepadButton.LeftShoulder), Of(gamepad, GamepadButton.RightShoulder)),
    };

    static ButtonState Of(Gamepad gamepad, GamepadButton button) =>
        gamepad.IsDown(button) ? ButtonState.Pressed : ButtonState.Released;
}

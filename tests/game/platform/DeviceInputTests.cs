/*
 * Posts raw device events to the whole game and checks the state that its input providers report.
 * Posted events take effect when a frame runs, so each test posts, runs frames and only then
 * reads. The controller test goes from connection to loss, and the keyboard test covers recorded
 * keys, axes and the mouse.
 */
using QmInput;

namespace Glimhop.Tests;

public sealed class DeviceInputTests : GameTest
{
    const int PadId = 7;

    [Fact]
    public void The_game_follows_a_controller_from_plugging_in_to_pulling_out()
    {
        var provider = Stage.FindComponent<ControllerInputStateProvider>()!;
        var handling = provider.RequireComponent<ControllerInputHandling>();
        List<int> lost = [];
        handling.onConnectionToControllerGetsLost = lost.Add;
        (handling._debugControllerInputs, handling._debugPlayer) = (true, ControllerInputHandling.DebugPlayer.one);
        Assert.IsType<EngineControllerInputStateProvider>(provider);
        Assert.Null(Stage.FindComponent<OutputStateProvider>());

        Input.PostGamepad(PadId, connected: true);
        // An axis value of 2 is beyond the range and must arrive as 1.
        Input.PostGamepadAxis(PadId, GamepadAxis.LeftY, 2);
        // Press and release are posted before the same frame. The press must still be seen for one
        // frame, with the release showing in the next, or a quick tap would be lost.
        Input.PostGamepadButton(PadId, GamepadButton.South, down: true);
        Input.PostGamepadButton(PadId, GamepadButton.South, down: false);
        Host.RunFrames();
        var pressed = (ControllerInputState)provider.GetCurrentState(PlayerIndex.One)!;
        Host.RunFrames();
        var released = (ControllerInputState)provider.GetCurrentState(PlayerIndex.One)!;

        Assert.Equal((true, ButtonState.Pressed, 1f), (pressed.IsConnected, pressed.Buttons.A, pressed.ThumbSticks.Left.Y));
        Assert.Equal(ButtonState.Released, released.Buttons.A);
        // With one pad connected, the second player gets the default state.
        Assert.Equal(default(ControllerInputState), provider.GetCurrentState(PlayerIndex.Two));
        Assert.Contains(Host.Logged, entry => entry.Text.StartsWith("Controller of player 1: ", StringComparison.Ordinal));

        Input.PostGamepad(PadId, connected: false);
        Host.RunFrames();
        Assert.False(((ControllerInputState)provider.GetCurrentState(PlayerIndex.One)!).IsConnected);
        // The callback receives the player's number, 1, and not the device id, 7.
        Assert.Equal([1], lost);
    }

    [Fact]
    public void The_game_keeps_the_keys_it_was_told_to_and_the_mouse()
    {
        var provider = Stage.FindComponent<KeyboardAndMouseInputStateProvider>()!;
        Input.PostKey(Key.J, down: true);
        Input.PostKey(Key.Right, down: true);
        // Space is held as well but must not appear among the recorded keys. Right shows up as the
        // horizontal axis instead.
        Input.PostKey(Key.Space, down: true);
        Input.PostPointer(new Vector2(30, 40));
        Host.RunFrames();
        var state = (KeyboardAndMouseInputState)provider.GetCurrentState(PlayerIndex.Any);
        Host.RunFrames();

        Assert.Equal(["J"], state.Keyboard.Keys);
        Assert.Equal((1f, 0f), (state.Keyboard.Axis["Horizontal"], state.Keyboard.Axis["Vertical"]));
        Assert.Equal((30f, 40f), (state.Mouse.X, state.Mouse.Y));
        // Nothing changed in the second frame, so the previous and the current state are one and
        // the same object.
        Assert.Same(provider.GetPrevState(PlayerIndex.Any), provider.GetCurrentState(PlayerIndex.Any));
        // The keys count as held until a release is posted, and the extra frame lets the game take
        // the releases in.
        Input.PostKey(Key.J, down: false);
        Input.PostKey(Key.Right, down: false);
        Input.PostKey(Key.Space, down: false);
        Host.RunFrames();
    }
}

/*
 * Checks which input and output providers are chosen for a platform, and how the keyboard and
 * mouse provider keeps its state between frames. InputStateProviders.For builds the providers,
 * Place puts them into the scene, and running frames makes them take in the posted input.
 */
using QmInput;
using static QmInput.ControllerInputHandling;

namespace Glimhop.Tests;

public sealed class InputStateProviderTests : EngineTest
{
    /// <summary>
    /// The expected text lists the type names with input before output. Linux asks for XInput on
    /// both sides but gets the engine's input provider and no output provider.
    /// </summary>
    [Theory]
    [InlineData(PlatformKind.Windows, ControllerInputStateProviderType.XInput, ControllerOutputStateProviderType.XInput,
        "XInputControllerInputStateProvider XInputControllerOutputStateProvider")]
    [InlineData(PlatformKind.XboxOne, ControllerInputStateProviderType.XInput, ControllerOutputStateProviderType.None,
        "XInputControllerInputStateProvider")]
    [InlineData(PlatformKind.Windows, ControllerInputStateProviderType.Engine, ControllerOutputStateProviderType.None,
        "EngineControllerInputStateProvider")]
    [InlineData(PlatformKind.Linux, ControllerInputStateProviderType.XInput, ControllerOutputStateProviderType.XInput,
        "EngineControllerInputStateProvider")]
    public void XInput_is_chosen_only_where_it_exists(
        PlatformKind platform, ControllerInputStateProviderType input, ControllerOutputStateProviderType output, string expected)
    {
        var handling = new ControllerInputHandling { UsedInputStateProvider = input, UsedOutputStateProvider = output };
        var providers = InputStateProviders.For(handling, platform).ToList();
        // The platform was passed to For alone and the host's is left unchanged, so the chosen
        // providers must get through a frame, and a vibration call if there is an output, without
        // throwing.
        Place([handling, .. providers]);
        Host.RunFrames();

        Assert.Equal(expected, string.Join(' ', providers.Select(provider => provider.GetType().Name)));
        (providers.OfType<OutputStateProvider>().FirstOrDefault())?.SetVibration(PlayerIndex.One, 1, 1);
    }

    [Fact]
    public void A_keyboard_and_mouse_at_rest_keep_their_record()
    {
        // "Tilt" must read as 0 and "Nope" must never turn up among the pressed keys, and neither
        // may cause an error.
        var provider = InputStateProviders.For(new KeyboardAndMouseInputHandling(), ["Vertical", "Tilt"], ["Up", "Nope"]);
        Place(provider);
        Input.PostKey(Key.Up, down: true);
        Host.RunFrames();
        var held = provider.GetCurrentState(PlayerIndex.Any);
        Host.RunFrames();

        // The player index makes no difference here, because the keyboard and mouse are shared.
        Assert.Same(held, provider.GetCurrentState(PlayerIndex.Two));
        // A frame without changes reuses the record, so reference equality tells that nothing
        // happened.
        Assert.Same(held, provider.GetPrevState(PlayerIndex.Any));
        var state = (KeyboardAndMouseInputState)held;
        Assert.Equal(["Up"], state.Keyboard.Keys);
        Assert.Equal((1f, 0f), (state.Keyboard.Axis["Vertical"], state.Keyboard.Axis["Tilt"]));

        Input.PostKey(Key.Up, down: false);
        Host.RunFrames();
        // A change yields a new object, so a record that a caller still holds is not mistaken for
        // the current one.
        Assert.NotSame(held, provider.GetCurrentState(PlayerIndex.Any));
        Assert.Empty(((KeyboardAndMouseInputState)provider.GetCurrentState(PlayerIndex.Any)).Keyboard.Keys);
    }
}

/*
 * Turns the enum choices of the two handling components into new provider objects. The controller
 * overload also weighs the platform: without XInput it falls back to the engine's input provider
 * and yields no output provider. The keyboard overload instead hands the axis and key names to the
 * provider and throws for an undefined choice.
 */
using static QmInput.ControllerInputHandling;
using static QmInput.KeyboardAndMouseInputHandling;

namespace QmInput;

/// <summary>Makes the providers that a scene's input settings choose.</summary>
public static class InputStateProviders
{
    /// <summary>The state provider, then the output provider if one is chosen. XInput exists only on Microsoft's systems.</summary>
    public static IEnumerable<Component> For(ControllerInputHandling handling, PlatformKind platform)
    {
        // Runs only when the result is enumerated, and a second enumeration makes new providers.
        var hasXInput = platform is PlatformKind.Windows or PlatformKind.WindowsStore or PlatformKind.XboxOne;
        yield return handling.UsedInputStateProvider == ControllerInputStateProviderType.XInput && hasXInput
            ? new XInputControllerInputStateProvider()
            : new EngineControllerInputStateProvider();
        if (handling.UsedOutputStateProvider == ControllerOutputStateProviderType.XInput && hasXInput)
            yield return new XInputControllerOutputStateProvider();
    }

    /// <summary>
    /// The provider keeps these same arrays, so later changes to their elements reach it.
    /// </summary>
    public static KeyboardAndMouseInputStateProvider For(KeyboardAndMouseInputHandling handling, string[] axes, string[] keys) =>
        handling.UsedInputStateProvider switch
        {
            KeyboardAndMouseInputStateProviderType.Engine => new EngineKeyboardAndMouseInputStateProvider
            {
                definedAxisInInputManager = axes,
                definedKeysInInputManager = keys,
            },
            var unknown => throw new ArgumentOutOfRangeException(nameof(handling), unknown, "No such keyboard provider."),
        };
}

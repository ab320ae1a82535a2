/*
 * Holds settings that others act on: InputStateProviders reads the two provider types, and
 * EngineControllerInputStateProvider raises the callback and reads the debug fields.
 */
namespace QmInput;

/// <summary>A scene's choice of controller providers.</summary>
public sealed class ControllerInputHandling : Component
{
    public ControllerInputStateProviderType UsedInputStateProvider;
    public ControllerOutputStateProviderType UsedOutputStateProvider;

    /// <summary>Takes the number of the player.</summary>
    public Action<int>? onConnectionToControllerGetsLost;

    public bool _debugControllerInputs;
    public DebugPlayer _debugPlayer;

    public enum ControllerInputStateProviderType { Engine, XInput }

    public enum ControllerOutputStateProviderType { None, XInput }

    /// <summary>
    /// The order matters: the number is compared with a zero-based slot.
    /// </summary>
    public enum DebugPlayer { one, two, three, four }
}

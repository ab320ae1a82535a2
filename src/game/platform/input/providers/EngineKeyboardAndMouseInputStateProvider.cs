namespace QmInput;

/// <summary>The state of the named axes and keys that the engine reports.</summary>
public sealed class EngineKeyboardAndMouseInputStateProvider : KeyboardAndMouseInputStateProvider
{
    public string[] definedAxisInInputManager = [];
    public string[] definedKeysInInputManager = [];
}

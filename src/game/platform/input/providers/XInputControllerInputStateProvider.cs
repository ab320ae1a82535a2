namespace QmInput;

/// <summary>The states of XInput controllers.</summary>
public sealed class XInputControllerInputStateProvider : ControllerInputStateProvider;

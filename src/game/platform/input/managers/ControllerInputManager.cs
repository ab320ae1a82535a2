namespace QmInput;

/// <summary>The controllers' manager. It is inert, like the <see cref="InputManager"/>.</summary>
public sealed class ControllerInputManager : InputDelegateManager<IControllerInputHandler>;

namespace QmInput;

/// <summary>The manager of one kind of device.</summary>
public abstract class InputDelegateManager : Component;

/// <summary>The manager of the device whose handlers are <typeparamref name="T"/>.</summary>
public abstract class InputDelegateManager<T> : InputDelegateManager where T : IInputHandler;

namespace QmInput;

/// <summary>Something that wants callbacks from the <see cref="InputManager"/>.</summary>
public interface IInputHandler;

namespace QmInput;

/// <summary>A snapshot of an input device.</summary>
public interface IInputState;

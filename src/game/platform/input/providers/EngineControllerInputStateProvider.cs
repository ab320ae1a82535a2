namespace QmInput;

/// <summary>The states of the controllers that the engine reports.</summary>
public sealed class EngineControllerInputStateProvider : ControllerInputStateProvider
{
    public int allowedControllers = 1;
}

namespace Quillmere;

/// <summary>Puts the current state of a machine where a developer's tools can show it.</summary>
public sealed class StateMachineDebugger : Component, IUpdate
{
    public StateMachine? stateMachine;
    public string currentState = "";

    public void OnUpdate() => currentState = stateMachine?.CurrentStateId ?? "(State machine not set)";
}

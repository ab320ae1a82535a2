namespace Quillmere;

/// <summary>A way out of a state. Without a successor it ends the machine.</summary>
public class StateTransition(State? successor, StateTransition.Condition condition, string name = "")
{
    public delegate bool Condition();

    public State? Successor => successor;

    public Condition TransitionCondition { get; set; } = condition;

    public string name { get; set; } = name;

    /// <summary>Runs when the state is left.</summary>
    public virtual void ResetTransition() { }
}

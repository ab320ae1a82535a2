/*
 * Builds the text from what GetStates and GetTransitions return, and changes nothing in the
 * machine.
 */
namespace Quillmere;

/// <summary>Draws a state machine.</summary>
public static class StateMachineExtensions
{
    /// <summary>
    /// One invisible node is both the start of the arrow to the first state and the end of
    /// transitions without a successor.
    /// </summary>
    const string Nowhere = "_nil";

    /// <summary>The states and transitions in the DOT language.</summary>
    public static string GetGraphViz(this StateMachine machine)
    {
        IReadOnlyList<State> states = machine.GetStates();
        // A transition named go that leads from state a to no successor becomes a -> _nil[ label =
        // "go" ];
        string[] lines =
        [
            "// View this at https://magjac.com/graphviz-visual-editor/",
            "digraph finite_state_machine {",
            "    rankdir=LR;",
            "    size=\"8,5\"",
            "    node [shape = circle];",
            $"    {Nowhere} [style=\"invis\"];",
            .. states.Take(1).Select(first => $"        {Nowhere} -> {first.Id};"),
            .. from state in states
               from transition in state.GetTransitions()
               select $"        {state.Id} -> {transition.Successor?.Id ?? Nowhere}[ label = \"{transition.name}\" ];",
            "}",
        ];
        return string.Join('\n', lines);
    }
}

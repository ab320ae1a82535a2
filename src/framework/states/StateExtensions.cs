/*
 * Extends a state's transitions by copying the present ones into a new array.
 */
namespace Quillmere;

/// <summary>Adds transitions to a state one at a time.</summary>
public static class StateExtensions
{
    /// <summary>
    /// Passed by ref because subscribing replaces the caller's delegate with a new one.
    /// </summary>
    public static EventStateTransition CreateEventStateTransition(
        this State state, State? successor, ref Action? transitionEvent) => new(state, successor, ref transitionEvent);

    /// <summary>
    /// The new one goes last, so an earlier transition wins when both conditions hold.
    /// </summary>
    public static void AddTransition(this State state, StateTransition transition) =>
        state.SetTransitions([.. state.GetTransitions(), transition]);

    public static void AddEventStateTransition(this State state, State? successor, ref Action? transitionEvent) =>
        state.AddTransition(state.CreateEventStateTransition(successor, ref transitionEvent));
}

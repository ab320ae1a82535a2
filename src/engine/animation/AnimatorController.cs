namespace Glimhop.Engine;

/// <summary>The states an <see cref="Animator"/> can be in; it begins in the first. Many animators can share one.</summary>
public sealed class AnimatorController(params IReadOnlyList<AnimatorState> states)
{
    public IReadOnlyList<AnimatorState> States => states;

    public AnimatorState this[string name] =>
        states.FirstOrDefault(state => state.Name == name) ?? throw new ArgumentException($"There is no state \"{name}\".");
}

/*
 * Preloads its effect models at start-up, then spawns below its own transform those whose state
 * list contains the state that CharacterStateListener passes on.
 */
namespace Glimhop.Play;

/// <summary>Sets off effects below its object when the character enters their visual states.</summary>
public sealed class CharacterStateMachineEffect : CharacterStateListener
{
    public CharacterEffect[] characterEffects { get; init; } = [];

    protected override IEnumerable StartupEx()
    {
        foreach (var effect in characterEffects)
            Poolable.Preload(effect.effectModel);
        return base.StartupEx();
    }

    protected override void OnCharacterStateChanged(CharacterVisibilityState state)
    {
        foreach (var effect in characterEffects)
        {
            // Entries are checked independently, so two that list the same state both spawn.
            if (effect.visibleOn.Contains(state))
                SceneObjectHelper.Instantiate(effect.effectModel, Transform, activation: ActivationType.AlwaysActivate);
        }
    }
}

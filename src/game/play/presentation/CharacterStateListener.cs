namespace Glimhop.Play;

/// <summary>The base of the parts of the character's look that act when its visual state changes.</summary>
public abstract class CharacterStateListener : Visibility
{
    CharacterIngameAnimationStateMachine characterAnimState = null!;

    protected abstract void OnCharacterStateChanged(CharacterVisibilityState state);

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out characterAnimState));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (HasChanged(characterAnimState))
            OnCharacterStateChanged(CharacterIngameAnimationStateMachine.State);
    }
}

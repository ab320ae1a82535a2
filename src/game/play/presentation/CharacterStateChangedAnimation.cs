namespace Glimhop.Play;

/// <summary>Raises an animator's flag when the character enters some of its visual states. The animation lowers it.</summary>
public sealed class CharacterStateChangedAnimation : CharacterStateListener
{
    public const string Flag = "trigger";

    public CharacterVisibilityState[] triggerOn { get; init; } = [];
    public required Animator animator { get; init; }

    public void ResetTrigger() => animator.SetBool(Flag, false);

    protected override void OnCharacterStateChanged(CharacterVisibilityState state)
    {
        if (triggerOn.Contains(state))
            animator.SetBool(Flag, true);
    }
}

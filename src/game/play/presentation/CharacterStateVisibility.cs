namespace Glimhop.Play;

/// <summary>Shows its children in some of the character's visual states.</summary>
public sealed class CharacterStateVisibility : CharacterStateListener
{
    public CharacterVisibilityState[] visibleOn { get; init; } = [];

    protected override void OnCharacterStateChanged(CharacterVisibilityState state) => SetVisible(visibleOn.Contains(state));
}

/*
 * Holds the character it was given and derives a meta state from it, which
 * CharacterMetaStateVisibility reads to show or hide parts of the view. The state is worked out
 * again at each service change.
 */
namespace Glimhop.Economy;

/// <summary>Publishes the character of a view or shortcut, and what that character is busy with.</summary>
public sealed class CharacterRootBinding : RootBinding<Character>
{
    private CharacterManager characterManager = null!;

    public enum CharacterMetaStateEnum
    {
        Selected,
        InProgress,
        Unselected,
    }

    public CharacterMetaStateEnum CharacterMetaState { get; private set; } = CharacterMetaStateEnum.Unselected;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out characterManager));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        // SetChanged is called only when the state differs from the stored one. Without a
        // character the last state stays.
        if (Data is not { } character || MetaStateOf(character) == CharacterMetaState)
            return;

        CharacterMetaState = MetaStateOf(character);
        SetChanged();
    }

    /// <summary>
    /// The order matters: a character that is both in progress and selected counts as InProgress.
    /// </summary>
    private CharacterMetaStateEnum MetaStateOf(Character character) =>
        character.IsInProgress ? CharacterMetaStateEnum.InProgress
        : character == characterManager.SelectedCharacter ? CharacterMetaStateEnum.Selected
        : CharacterMetaStateEnum.Unselected;
}

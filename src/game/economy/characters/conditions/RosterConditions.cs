namespace Glimhop.Economy;

/// <summary>Shows once the player has a second character.</summary>
public sealed class HasMin2CharactersUnlocked : ServiceVisibility<CharacterManager>
{
    protected override bool Holds(CharacterManager roster) => roster.unlockedCharacters.Count > 1;
}

/// <summary>Shows while a character has news: it is new, or ready to level up.</summary>
public sealed class CharacterManagerNotification : ServiceVisibility<CharacterManager>
{
    protected override bool Holds(CharacterManager roster) => roster.DeterminedCharacterToView() != roster.SelectedCharacter.Id;
}

/// <summary>Shows while the machine is taken by another character than the bound one.</summary>
public sealed class IsAnotherCharacterLevelingVisibility : ACharacterInfoBindingVisibility
{
    private CharacterManager roster = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out roster));

    protected override bool Holds(Character character) =>
        roster.unlockedCharacters.Exists(other => other != character && other.IsLeveling);
}

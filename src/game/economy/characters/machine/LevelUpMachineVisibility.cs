namespace Glimhop.Economy;

/// <summary>The machine takes one character at a time, and never the one that is selected for play.</summary>
public sealed class LevelUpMachineVisibility : ACharacterInfoBindingVisibility
{
    private CharacterManager characterManager = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out characterManager));

    protected override bool Holds(Character character)
    {
        if (character == characterManager.SelectedCharacter)
            return false;
        if (character.IsLeveling)
            return true;

        var unlocked = characterManager.unlockedCharacters;
        return unlocked.Exists(other => other != character && other.CharacterLevel > Character.UnhatchedLevel)
            && !unlocked.Exists(other => other.IsLeveling);
    }
}

namespace Glimhop.Playtest;

/// <summary>Lets an author start on any level. The campaign never uses it.</summary>
public static class PreparedSave
{
    /// <summary>Restarts the game on a save in which all that comes before the level is done, and answers the level.</summary>
    /// <param name="characterId">A character to play with, fully grown.</param>
    public static LevelInfo StartBefore(GameDriver game, string name, int? characterId = null)
    {
        foreach (var target in LevelPackages.instance.Targets.TakeWhile(target => target.name != name))
            TargetProfile.instance.SetTargetDone(target);
        if (characterId is { } id)
            Raise(CharacterManager.instance.GetCharacter(id) ?? throw new PlaytestException($"There is no character {id}."));

        game.Restart();
        return LevelPackages.instance.Targets.OfType<LevelInfo>().FirstOrDefault(level => level.name == name)
            ?? throw new PlaytestException($"The level table has no {name}.");
    }

    private static void Raise(Character character)
    {
        character.UnlockCharacter();
        while (character.MayLevelUp)
            character.CharacterLevel++;
        CharacterManager.instance.SelectedCharacter = character;
    }
}

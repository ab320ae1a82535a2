namespace Glimhop.Playtest;

/// <summary>Lets an author start on any level. The campaign never uses it.</summary>
public static class PreparedSave
{
    /// <summary>Restarts the game on a save in which all that comes before the level is done, and answers the level.</summary>
    public static LevelInfo StartBefore(GameDriver game, string name)
    {
        foreach (var target in LevelPackages.instance.Targets.TakeWhile(target => target.name != name))
            TargetProfile.instance.SetTargetDone(target);

        game.Restart();
        return LevelPackages.instance.Targets.OfType<LevelInfo>().FirstOrDefault(level => level.name == name)
            ?? throw new PlaytestException($"The level table has no {name}.");
    }

    /// <summary>Selects the route's character, fully grown if the route names one.</summary>
    public static void GrantCharacterFor(Route route)
    {
        var character = route.Character;
        character.UnlockCharacter();
        character.CharacterLevel = route.CharacterId is null ? Character.UnhatchedLevel + 1 : character.config!.levelInfo.Count;
        CharacterManager.instance.SelectedCharacter = character;
    }
}

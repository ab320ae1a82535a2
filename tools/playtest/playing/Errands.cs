/*
 * Works the puzzle and character pages by pressing their buttons through the player. An errand
 * with something to do starts with Open, which clears the menu and presses a dock button, and
 * finishes with ReturnToMap, so that the next one finds the dock again.
 */
namespace Glimhop.Playtest;

/// <summary>What a player does on the menu's pages between levels. Each errand begins and ends on the map.</summary>
public sealed class Errands(Player player)
{
    /// <summary>
    /// Bounds the presses of back in ReturnToMap, so that a page which never leads to the map
    /// cannot loop forever.
    /// </summary>
    private const int DeepestPage = 3;

    private readonly GameDriver game = player.Game;

    public void ClaimReward(Puzzle puzzle)
    {
        Open("LC_Puzzles");
        player.Press(() => game.FindAll(puzzle.puzzleId), Screens.Puzzle, puzzle.puzzleId);
        player.Press<CollectPuzzleRewardButton>(puzzle.puzzleId);
        ReturnToMap();
    }

    /// <summary>Selects the character that a route names, raised as far as the glims go; or else the first one.</summary>
    public void ChooseCharacterFor(Route route)
    {
        var roster = CharacterManager.instance;
        var character = route.Character;
        // A named character goes on to its page even if already selected, because it may still
        // have levels to gain.
        if (route.CharacterId is null && roster.SelectedCharacter == character)
            return;

        Open("LC_Characters");
        player.Press(() => ShortcutsTo(character), Screens.Character, $"character {character.Id}");
        player.ClearMenu();
        while (route.CharacterId is not null && character.MayLevelUp
            && GlobalGlimProfile.instance.glims >= character.GetRemainingGlimsToNextLevel())
            LevelUp(character);
        // Checked after the raising, and skipped when the character is already the selected one.
        if (roster.SelectedCharacter != character)
            player.Press<SelectCharacter>("CharacterRaised");
        ReturnToMap();
    }

    private static IEnumerable<SceneObject> ShortcutsTo(Character character) =>
        from button in Stage.FindComponents<SwapCharacterButton>()
        where button.SceneObject.GetComponentInParents<CharacterRootBinding>()?.Data == character
        select button.SceneObject;

    private void LevelUp(Character character)
    {
        // One feeding may not be enough, so it repeats until the level-up is allowed. The
        // remaining time is read only once progress has begun, and the clock jumps one second past
        // it: 600 seconds left advances it by 601.
        while (!character.CanLevelUp)
        {
            player.Press<CanvasFeedCharacter>("CharacterHungry");
            game.WaitUntil(() => character.IsInProgress);
            player.Look("CharacterFeeding");
            game.Host.Clock.Advance(TimeSpan.FromSeconds(character.GetCurrentProgressRemainingTimeInSec() + 1));
            game.WaitUntil(() => !character.IsInProgress);
        }

        player.Press<CanvasCharacterLevelUpButton>("CharacterFed");
        player.ClearMenu();
    }

    private void Open(string dockButton)
    {
        player.ClearMenu();
        player.Press(() => game.FindAll(dockButton), Screens.Map, dockButton);
    }

    private void ReturnToMap()
    {
        player.ClearMenu();
        for (var page = 0; page < DeepestPage && !LayerManager.instance.IsSet(Layers.Screens, Screens.Map); page++)
        {
            game.Back();
            player.ClearMenu();
        }
    }
}

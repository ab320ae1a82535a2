/*
 * Checks when a tutorial bubble appears, what makes it stay away and what is stored about it. The
 * tests reach a page or a win as a player would, then call ExpectBubble, which compares the text
 * on screen with the localised text. Completed is the profile's live dictionary, so a test can
 * also write to it to rule a tutorial out beforehand.
 */
namespace Glimhop.Tests;

public sealed class TutorialTests : GameTest
{
    private static Dictionary<string, bool> Completed => TutorialProfile.instance.completedTutorials;

    [Fact]
    public void The_puzzle_tutorial_shows_until_it_is_dismissed_and_stays_as_a_read_tip()
    {
        Game.Click("LC_Puzzles");
        ExpectBubble("LC_PuzzleTutorial");
        Game.Click<CompleteTutorialButton>();
        ExpectBubble(null);

        Game.Restart();
        Game.Click("LC_Puzzles");

        ExpectBubble(null);
        Assert.True(TipsProfile.instance.GetSerializedTip("LC_PuzzleTutorial")?.read);
    }

    [Fact]
    public void The_character_tutorials_come_back_until_their_advice_is_taken_and_keep_to_their_page()
    {
        // Rules out the puzzle page's own tutorial, so that the empty puzzle page below speaks
        // only for the character tutorial.
        Completed[TutorialManager.Puzzles] = true;
        OpenCharacters();
        ExpectBubble("LC_CharScreenTutorial1");
        // Dismissing is not enough here: the same bubble is back on the next visit, and only
        // unlocking and levelling a character moves it on.
        Game.Click<CompleteTutorialButton>();
        Game.Back();
        OpenCharacters();
        ExpectBubble("LC_CharScreenTutorial1");
        Game.Back();
        Game.Click("LC_Puzzles");
        ExpectBubble(null);
        Game.Back();

        var lulu = CharacterManager.instance.GetCharacter(2)!;
        lulu.UnlockCharacter();
        LevelUp(lulu);
        OpenCharacters();
        ExpectBubble("LC_CharScreenTutorial2");
        Game.Click<CompleteTutorialButton>();
        Game.Back();

        // The second level-up is the advice of the second bubble, so nothing is left to show.
        LevelUp(lulu);
        OpenCharacters();
        ExpectBubble(null);
    }

    [Theory]
    [InlineData(2, null)]
    [InlineData(3, "LC_CrownChallengeTutorial")]
    public void The_crown_tutorial_waits_for_the_win_that_opens_a_crown_challenge(int trophies, string? text)
    {
        JumpIntoLevel("wood_1");
        new Player(Game).GetPlaying();
        var level = Level("wood_1");
        Game.Find<LevelStateManager>().FinishReached();
        // Sets the collected trophies to the first ones by id, whatever the run has won: for 2,
        // trophies 1 and 2 are collected and 3 is not. All this happens before the wait, while the
        // win is still being shown.
        foreach (var trophy in Enumerable.Range(1, 3).Select(id => level.GetTrophyBinding(id)!))
        {
            TargetProfile.instance.SetTrophyUncollected(level, trophy);
            if (trophy.Id <= trophies)
                TargetProfile.instance.SetTrophyCollected(level, trophy);
        }

        Game.Wait(3);
        // Even with three trophies the bubble must hold back until the crown's unlocking has been
        // clicked away.
        ExpectBubble(null);
        if (Game.IsShown("LC_CrownUnlocked"))
            Game.Click<TriggerSpecialTrophyUnlock>();

        ExpectBubble(text);
        if (text is not null)
            Game.Click<CompleteTutorialButton>();
        // The key is absent, not false, when the tutorial was never completed.
        Assert.Equal(text is not null, Completed.ContainsKey(TutorialManager.FirstCrown));
    }

    [Fact]
    public void Completing_while_no_tutorial_is_shown_stores_nothing()
    {
        TutorialManager.instance.CompleteTutorial();

        Assert.Empty(Completed);
    }

    private static void LevelUp(Character character)
    {
        // Feeds exactly what is missing for the next level; the level itself rises only with the
        // second call.
        character.FeedGlims(character.GetRemainingGlimsToNextLevel());
        character.LevelCharacterUp();
    }

    private void OpenCharacters() => Game.Click("LC_Characters");

    private void ExpectBubble(string? textId)
    {
        // A second lets a bubble come or go, so that null really means none appears and not that
        // it is late.
        Game.Wait(1);
        var shown = Game.IsShown("Tutorial") ? Game.TextOf("Tutorial") : null;
        Assert.Equal(textId is null ? null : Game.Find<Localizer>().Text(textId), shown);
    }
}

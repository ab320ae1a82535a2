/*
 * Drives the developer console through its immediate-mode GUI and checks what each page does to
 * the game's own managers and profiles. The base class is told not to start the game, so each test
 * starts it itself, as a plain player or with the console allowed. Page tests then open the
 * console, unfold a page by its type, click controls by their text and read the outcome from the
 * model. Controls are found by text alone, so a page is folded again before the next one is
 * unfolded.
 */
using static Glimhop.Tests.GuiSteps;

namespace Glimhop.Tests;

public sealed class DeveloperToolsTests() : GameTest(start: false)
{
    [Fact]
    public void APlayerHasNoWayIntoTheConsole()
    {
        Game.Start();

        Assert.Null(Stage.FindComponent<CheatGuiButton>());
        Assert.Null(Stage.FindComponent<DebugInputHandler>());
        // Goes further than the two checks above: no immediate-mode control of any kind is drawn
        // for a player.
        Assert.Empty(Gui.Items);
    }

    [Fact]
    public void ATesterAlsoGetsTheInputLogger()
    {
        StartAsDeveloper();

        Assert.Contains(Host.Logged, entry => entry.Text == "DebugInputHandler enabled");
    }

    [Fact]
    public void WalletPagesGiveAndTakeButNeverOverdraw()
    {
        StartAndOpenConsole();
        // The starting balance is read, not assumed, so the check below only measures the
        // difference.
        var coins = CoinProfile.instance.coins;

        Host.Unfold<CoinProfile>();
        Host.ClickGui("+100");
        Assert.Equal(coins + 100, CoinProfile.instance.coins);
        Host.Fold<CoinProfile>();

        Host.Unfold<GlobalGlimProfile>();
        Host.ClickGui("+10");
        // Asks for more than the wallet holds after the +10, so the balance must stop at 0 and not
        // go negative.
        Host.ClickGui("-100");
        Assert.Equal(0, GlobalGlimProfile.instance.glims);
    }

    [Fact]
    public void ProgressPagesChangeWhatTheyShow()
    {
        StartAndOpenConsole();

        Host.Unfold<TargetManager>();
        Host.ClickGui("All Unlocked");
        // With all targets done, this click on the row of wood_2 turns that one off again, which
        // leaves it as the only open target.
        Host.ClickGui("Done", after: PageRows.TitleOf(Level("wood_2")));
        Assert.Equal(["wood_2"], LevelPackages.instance.Targets.Where(one => !one.IsTargetDone()).Select(one => one.name));
        Host.Fold<TargetManager>();

        Host.Unfold<TrophyManager>();
        Host.ClickGui("Collected");
        Assert.True(Shows("Total Trophies: 1 / 0"));
        Host.Fold<TrophyManager>();

        Host.Unfold<CharacterManager>();
        Host.ClickGui("-", after: CharacterManager.instance.characters[1].name);
        Assert.Equal(-1, CharacterManager.instance.characters[1].CharacterLevel);
        // From level -1 a single step up is enough to count as unlocked; level 0 is the unhatched
        // egg.
        Host.ClickGui("+", after: CharacterManager.instance.characters[1].name);
        Assert.True(CharacterManager.instance.characters[1].IsUnlocked);
        Host.Fold<CharacterManager>();

        Host.Unfold<PuzzleManager>();
        Host.ClickGui("1", after: "puzzle_2");
        Assert.True(PuzzleManager.instance.getPuzzle("puzzle_2").IsPuzzleTileFound(1));
        Host.Fold<PuzzleManager>();

        Host.Unfold<FriendInvites>();
        // The click puts the focus into the field that shows 0, so the typed 3 becomes the
        // argument of the method whose button is clicked next.
        Host.ClickGui("0", after: "count[int]");
        Host.Type("3");
        Host.ClickGui(nameof(FriendInvites.InviteFriends));
        Assert.Equal(3, FriendInvites.instance.invitedFriends);
        Host.Fold<FriendInvites>();

        // This page also runs while it is measured, and must still count a click once.
        Host.Unfold<StatisticsProfile>();
        Host.ClickGui("Jumps + 100");
        Assert.Equal(100, Game.Find<StatisticsProfile>().jumps);
    }

    [Fact]
    public void ALevelIsFinishedWithTheChosenTrophiesEvenIfASlotIsEmpty()
    {
        StartAsDeveloper();
        JumpIntoLevel("wood_1");
        Game.Click<StartLevelButton>();
        Game.Click<TapToStartButton>();
        // Index 3 is the fourth slot, the one chosen below as trophy4, so finishing the level
        // meets a chosen trophy that does not exist.
        Level("wood_1").trophies[3] = null;
        Game.Click<CheatGuiButton>();

        Host.Unfold<LevelFinisher>();
        Host.ClickGui("", after: "trophy2");
        Host.ClickGui("", after: "trophy4");
        Host.ClickGui(nameof(LevelFinisher.FinishCurrentLevel));

        Assert.True(Level("wood_1").IsTargetDone());
        Assert.True(Level("wood_1").IsLevelTrophyCollected(2));
    }

    [Fact]
    public void ARestartFromAStoredSavegameGivesAWorkingGameAndLeavesTheLogsAlone()
    {
        Game.Start();
        // Written in a first run, so that it is in the previous log once the developer run has
        // started.
        Log.Message("from the last run");
        Host.Stop();
        StartAsDeveloper();
        JumpIntoLevel("wood_1");
        Game.Click<CheatGuiButton>();

        Host.Unfold<CheatSavegames>();
        Host.ClickGui("Wood done");
        Game.WaitForScene(SceneNames.MainMenu);
        Log.Message("after the restart");

        Assert.True(Level("wood_8").IsTargetDone());
        // Loading a savegame restarts the game but must not count as a new run for the logs: the
        // previous log is still that of the first run.
        Assert.Contains("from the last run", SendLogSaver.GetPreviousLog());
        // Exactly one matching line shows that the capture still works after the restart and does
        // not write an entry twice.
        Assert.Single(File.ReadAllLines(new SendLogSaver().GetTempLog()), "after the restart");

        JumpIntoLevel("wood_1");
        Game.Click<StartLevelButton>();
        Game.Click<TapToStartButton>();
        Game.Wait(2);
        // An ordinary restart out of a running level must keep the progress that came from the
        // loaded savegame.
        Game.Restart();
        Assert.True(Level("wood_8").IsTargetDone());
    }

    void StartAsDeveloper()
    {
        // Set before Game.Start, so that the game already starts up with the console allowed.
        DeveloperOptions.Current = new DeveloperOptions(AllowsConsole: true);
        Game.Start();
    }

    void StartAndOpenConsole()
    {
        StartAsDeveloper();
        Game.Click<CheatGuiButton>();
    }
}

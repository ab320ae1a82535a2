/*
 * Walks through the real game's menus by clicking buttons that open a layer, and checks that the
 * back key undoes each step. VisitAll calls itself for every page it opens, then goes back and
 * compares the layers with those before the click. The shared list of opened states keeps the walk
 * from repeating itself and finally shows whether the expected menus were reached.
 */
namespace Glimhop.Tests;

public sealed class MenuBackKeyTests : GameTest
{
    private const double SecondsToSettle = 0.8;

    /// <summary>
    /// The map is listed from the start, so no button leading to it is followed.
    /// </summary>
    private readonly List<string> opened = [Screens.Map];

    /// <summary>The layers that the back key walks; the page of the character screen is no way back.</summary>
    private static (string Screen, string Window) MenuState =>
        (LayerManager.instance.GetLayerState(Layers.Screens), LayerManager.instance.GetLayerState(Layers.Windows));

    [Fact]
    public void The_back_key_leads_out_of_every_screen_and_window_that_a_button_opens()
    {
        // Enough progress that every page has something on it: a second character, a puzzle with a hint to buy.
        CharacterManager.instance.GetCharacter(2)!.UnlockCharacter();
        RewardManager.instance.GetReward("puzzle_2_tile_1").Collect(RewardContainerType.Ingame, GameTracker.ResourceLocation.CheatGuiSource);
        // The reward brings up a dialog that has to be confirmed before the buttons behind it can
        // be clicked.
        Game.Click("LC_RewardOk");
        Game.Wait(SecondsToSettle);

        VisitAll(depth: 3);

        string[] everyMenu =
        [
            Screens.Character, Screens.Puzzle, Screens.PuzzleDetail, Screens.Tips,
            Windows.Options, Windows.EnergyShop, Windows.PuzzleHint, Windows.Club, Windows.Friends, Windows.ExitConfirmation,
        ];
        // Without this check the walk would also pass if it found no buttons at all.
        Assert.Empty(everyMenu.Except(opened));
    }

    private void VisitAll(int depth)
    {
        // The buttons are searched anew in each round, since the page may have changed after
        // coming back.
        while (depth > 0 && Stage.FindComponents<LayerButton>().Find(LeadsSomewhereNew) is { } button)
        {
            var before = MenuState;
            // Noted before the click, so that the nested walk does not open the same state again.
            // This also makes the loop end.
            opened.Add(button.state);
            Game.Click(button.SceneObject);
            Game.Wait(SecondsToSettle);
            VisitAll(depth - 1);

            Game.Back();
            Game.Wait(SecondsToSettle);
            Assert.True(before == MenuState, $"The back key left {button.state} for {MenuState}, not {before}.");
        }
    }

    /// <summary>
    /// Buttons that take their layer from the stack or set it to nothing lead back or close
    /// something, so they are not ways forward.
    /// </summary>
    private bool LeadsSomewhereNew(LayerButton button) => button is { getLayerFromStack: false, state: not Layers.Nothing }
        && !opened.Contains(button.state) && Game.CanClick(button.SceneObject);
}

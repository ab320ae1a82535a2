/*
 * Follows a player through the energy shop: when it replaces the play or start button, what a
 * refill costs and brings, and how the top bar shows the wallets. A game starts here with 10 coins
 * and 30 energy, which is above the maximum of 10 that regrowth and the display refer to. A refill
 * costs 5 coins and brings 10 energy. OpenTheFirstLevelWithoutEnergy leads the map tests to the
 * point where the shop is offered.
 */
namespace Glimhop.Tests;

public class EnergyShopTests : EconomyScreenTest
{
    [Fact]
    public void Without_energy_the_shop_takes_the_place_of_play_until_a_point_has_grown_back()
    {
        OpenTheFirstLevelWithoutEnergy();
        Assert.False(Game.IsShown("LC_Play"));

        Game.Click("LC_GetEnergy");
        // Half of the 300 seconds one point takes, so there is still no energy, 02m30s remain and
        // the bar is half full.
        LetTimePass(150);
        Assert.Equal("0/10", TextBy<CurAndMaxEnergyText>());
        Assert.Equal("+1 in 02m30s", TextBy<NextEnergyText>());
        Assert.Equal(0.5, Game.Find<EnergyTimerImageFillRate>().RequireComponent<UiImage>().FillAmount, 0.05);

        // The second half completes the point, which is enough for the play button to return.
        LetTimePass(150);
        Assert.Equal("1/10", TextBy<CurAndMaxEnergyText>());
        Game.Back();
        Game.Click("LC_Play");
        Game.WaitForScene(SceneNames.Level);
    }

    [Fact]
    public void A_double_click_pays_for_one_refill_and_its_reward_leads_back_to_the_level()
    {
        OpenTheFirstLevelWithoutEnergy();
        Game.Click("LC_GetEnergy");
        DoubleClick<RefillEnergyButton>();

        // Only one refill is booked: 10 - 5 coins, 0 + 10 energy and a count of 1.
        Assert.Equal((5, 10, 1), (Coins, Energy, Lifetime.totalTimesPremiumUsedForEnergy));
        // Amounts are tracked as ranges: the 5 coins fall into 3-5 and the 10 energy into 9-14.
        AssertTracked("EnergyShop",
            "ResourceSpent resourceType=Premium amount=3-5 sourceItemID=EnergyShop",
            "ResourceReceived resourceType=Energy amount=9-14 sourceItemID=EnergyShop",
            "UsePremiumForEnergy EnergyShopEnteredFromWhere=Map TotalTimesPremiumUsedForEnergy=1",
            "UsePremiumForEnergy1stTime EnergyShopEnteredFromWhere=Map HighestSucceededLevel=0");
        Game.WaitUntil(() => Game.IsShown("RewardText"));
        Assert.Equal("10", TextBy<RewardTextSetter>());
        Game.Click("LC_RewardOk");
        // Accepting the reward returns to the level window from which the shop was opened.
        Assert.Equal(Windows.LevelInfo, OpenWindow);
        Game.WaitUntil(() => Game.IsShown("LC_Play"));
    }

    [Fact]
    public void The_shop_also_stands_in_for_start_inside_a_level()
    {
        // Emptied before the jump, so the level already opens without a start button.
        Energy = 0;
        JumpIntoLevel("wood_1");
        Game.Wait(2);
        Assert.False(Shows<StartLevelButton>());

        Game.Click("LC_GetEnergy");
        Game.Click<RefillEnergyButton>();
        Game.Click("LC_RewardOk");
        new Player(Game).GetPlaying();
        // The refill brings 10 energy and the start of the level takes 1 of it.
        Assert.Equal((5, 9), (Coins, Energy));
        AssertTracked("1stTime", "UsePremiumForEnergy1stTime EnergyShopEnteredFromWhere=1 HighestSucceededLevel=0");
        AssertTracked("LevelStart", "ResourceSpent resourceType=Energy amount=1 sourceItemID=LevelStart");
    }

    [Fact]
    public void A_refill_that_the_coins_do_not_cover_changes_nothing()
    {
        (Energy, Coins) = (3, 4);
        Game.Click("TopBar/Row/Energy");
        Game.Click<RefillEnergyButton>();

        // Four coins are one short of the price, so nothing is booked; the shop stays open with a
        // hint and the refusal sound.
        Assert.Equal((4, 3, 0), (Coins, Energy, Lifetime.totalTimesPremiumUsedForEnergy));
        Assert.Equal(Windows.EnergyShop, OpenWindow);
        Assert.True(Game.IsShown("LC_TooFewCoins"));
        Assert.True(AudioController.IsPlaying(AudioIds.Refuse));
    }

    [Fact]
    public void A_full_wallet_cannot_be_refilled()
    {
        Game.Click("TopBar/Row/Energy");
        Game.Wait(0.5);
        // Clicks the spot with the pointer, without asking first whether the button can be
        // clicked. The balances must still be those of a new game.
        Host.Click(UiCanvas.ScreenPointOf(Game.Find<RefillEnergyButton>()));

        Assert.Equal((10, 30), (Coins, Energy));
    }

    [Fact]
    public void The_top_bar_shows_the_bare_energy_while_it_is_full_and_the_maximum_below_it()
    {
        SceneObject energy = Game.Find("TopBar/Row/Energy");
        // Joins the text of each matching component, so two variants shown at the same time would
        // both turn up and fail the comparison.
        string Shown() => string.Join(" ", energy.GetComponentsInChildren<CurEnergyText>()
            .Select(text => text.RequireComponent<UiText>().Text.TrimEnd('\0')));

        Game.Wait(0.5);
        Assert.Equal("30", Shown());
        // Exactly the maximum still counts as full and is shown bare; only 7 brings the maximum
        // into view.
        Energy = 10;
        Game.Wait(0.5);
        Assert.Equal("10", Shown());
        Energy = 7;
        Game.Wait(0.5);
        Assert.Equal("7/10", Shown());
    }

    [Fact]
    public void The_top_bar_pops_up_each_change_and_clears_it_away()
    {
        Energy -= 3;
        Glims = 1001;
        Host.RunFrames(3);
        var popUps = Stage.FindComponents<ValueChangedEffectText>().Select(popUp => popUp.RequireComponent<UiText>().Text);

        // Sorted by character code, where plus comes before minus, so the order in which the
        // pop-ups were created does not matter.
        Assert.Equal(["+1001", "-3"], popUps.Order(StringComparer.Ordinal));
        Assert.Equal("1.001", TextBy<CurGlobalGlimsText>());
        Game.Wait(2);
        Assert.False(Shows<ValueChangedEffectText>());
    }

    private void OpenTheFirstLevelWithoutEnergy()
    {
        ReadTheFirstStory();
        Energy = 0;
        // The level window may already be open after the story, and then the level needs no click.
        if (OpenWindow != Windows.LevelInfo)
            Game.Click("wood_1");
        Game.WaitUntil(() => Game.IsShown("LC_GetEnergy"));
    }
}

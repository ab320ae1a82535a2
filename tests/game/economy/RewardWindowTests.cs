/*
 * Runs the reward window on screen: a reward is granted together with a container type, the window
 * opens, and its prize and text appear after a delay. The tests step the game clock past or short
 * of that delay, then close the window by button or back key and look at what is left.
 */
namespace Glimhop.Tests;

public class RewardWindowTests : EconomyScreenTest
{
    [Fact]
    public void Each_reward_is_shown_in_its_own_container_with_its_own_words()
    {
        (string Id, RewardContainerType Container, string Text)[] grants =
        [
            ("puzzle_1_reward", RewardContainerType.Puzzle, "Lulu"),
            ("coins_large", RewardContainerType.Facebook, "25"),
            ("glims_medium", RewardContainerType.MapTreasure, "50"),
            ("puzzle_3_tile_1", RewardContainerType.Ingame, "Puzzle 3"),
        ];
        foreach (var (id, container, text) in grants)
        {
            Grant(id, container);
            Game.Wait(1.2);

            // Exactly one child also proves that the container and prize of the previous round
            // were cleared away.
            Assert.Contains(container.ToString(), Assert.Single(Game.Find("Panel/Container").Children).Name);
            Assert.Single(Game.Find("Panel/Prize").Children);
            Assert.Equal(text, TextBy<RewardTextSetter>());
            Game.Click("LC_RewardOk");
            Game.Wait(0.3);
        }
    }

    [Fact]
    public void A_window_closed_before_its_prize_appears_leaves_nothing_for_the_next()
    {
        Grant("coins_small", RewardContainerType.Facebook);
        Game.Wait(0.3);
        Game.Back();
        Game.Wait(0.3);
        Grant("glims_small", RewardContainerType.Puzzle);
        // This is 0.3 + 0.3 + 0.4 = 1 second after the first grant but only 0.4 after the second,
        // so a prize still pending from the closed window would have time to show up here.
        Game.Wait(0.4);
        Assert.False(Shows<RewardTextSetter>());

        Game.Wait(1);
        Assert.Equal("20", TextBy<RewardTextSetter>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_level_goes_on_however_its_reward_is_closed(bool byBackKey)
    {
        JumpIntoLevel("wood_1");
        new Player(Game).GetPlaying();
        Grant("coins_small", RewardContainerType.MapTreasure);
        // Granting opens the window, while this call puts the level into its Reward state, which
        // closing the window has to end.
        LevelStateManager.instance.Reward();
        Game.WaitUntil(Shows<RewardTextSetter>);
        Assert.Equal(LevelState.Reward, LevelStateManager.instance.State);

        if (byBackKey)
            Game.Back();
        else
            Game.Click("LC_RewardOk");
        Game.Click<TapToStartButton>();
        Assert.Equal(LevelState.Playing, LevelStateManager.instance.State);
    }
}

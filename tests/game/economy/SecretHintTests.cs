/*
 * Covers buying hints for secrets from the pause screen of a running level. The constructor
 * prepares each test: it enters the level, registers two secrets, starts play, pauses and opens
 * the offer. The tests then press the buy button and compare coins, unlocked hints and tracked
 * events.
 */
namespace Glimhop.Tests;

public class SecretHintTests : EconomyScreenTest
{
    private readonly LevelInfo level;

    public SecretHintTests()
    {
        level = Level("wood_1");
        JumpIntoLevel(level.name);
        // Hints that the level brought along would change the number on sale, so just the two
        // registered below remain.
        level.availableHints.Clear();
        level.RegisterSecret("cellar", hintAllowed: true);
        level.RegisterSecret("attic", hintAllowed: true);
        new Player(Game).GetPlaying();
        Game.Click<PauseLevelButton>();
        Game.Click("LC_SecretHintOffer");
    }

    [Fact]
    public void Hints_are_bought_one_at_a_time_until_none_is_left()
    {
        // A double click must buy a single hint, or both would be gone at once.
        DoubleClick<UnlockRandomSecretHintButton>();
        Assert.Equal((8, 1), (Coins, level.GetUnlockedLevelSecretHints().Count));

        Game.Click<UnlockRandomSecretHintButton>();
        Game.Click("LC_SecretHintOk");
        // A hint costs 2 coins: the second purchase takes the purse from 8 to 6.
        Assert.Equal((6, 2), (Coins, Lifetime.totalTimesPremiumUsedForInLevelHints));
        AssertTracked("UsePremium",
            "UsePremiumForInLevelHints CurrentLevel=1 TotalTimesPremiumUsedForInLevelHints=1",
            "UsePremiumForInLevelHints1stTime CurrentLevel=1 HighestSucceededLevel=0",
            "UsePremiumForInLevelHints CurrentLevel=1 TotalTimesPremiumUsedForInLevelHints=2");
        Assert.False(Game.IsShown("LC_SecretHintOffer"));
    }

    [Fact]
    public void A_hint_that_the_coins_do_not_cover_changes_nothing_and_the_back_key_closes_the_offer()
    {
        // One coin is one short of the price.
        Coins = 1;
        Game.Click<UnlockRandomSecretHintButton>();
        Assert.Equal((1, 0), (Coins, level.GetUnlockedLevelSecretHints().Count));

        Game.Back();
        Game.Wait(0.3);
        Assert.Equal(Layers.Nothing, OpenWindow);
    }
}

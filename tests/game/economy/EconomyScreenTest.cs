/*
 * Lets the economy tests set and read the wallets of the running game, and adds steps for clicking
 * and for passing time. Coins and energy are changed by calls that take an amount, so their
 * setters turn the wanted balance into such amounts, while glims are assigned directly. Bookings
 * made here carry the cheat source as their origin.
 */
namespace Glimhop.Tests;

/// <summary>The real game, with ways to set its wallets and to click like an impatient player.</summary>
public abstract class EconomyScreenTest : GameTest
{
    private const GameTracker.ResourceLocation Anywhere = GameTracker.ResourceLocation.CheatGuiSource;

    protected static int Coins
    {
        get => CoinProfile.instance.coins;
        set
        {
            // Empties the wallet before filling it: going from 10 to 4 takes 10 and then adds 4.
            CoinProfile.instance.DecreaseCoins(Coins, Anywhere);
            CoinProfile.instance.IncreaseCoins(value, Anywhere);
        }
    }

    protected static int Energy
    {
        get => EnergyManager.instance.energy;
        // Spends the difference, so going from 30 to 7 uses 23.
        set => EnergyManager.instance.UseEnergy(Energy - value, false, Anywhere);
    }

    protected static int Glims
    {
        get => GlobalGlimProfile.instance.glims;
        set => GlobalGlimProfile.instance.glims = value;
    }

    protected static string OpenWindow => LayerManager.instance.GetLayerState(Layers.Windows);

    protected StatisticsProfile Lifetime => Game.Find<StatisticsProfile>();

    protected static void Grant(string rewardId, RewardContainerType container) =>
        RewardManager.instance.GetReward(rewardId).Collect(container, Anywhere);

    protected bool Shows<T>() where T : class => Stage.FindComponent<T>() is not null;

    protected string TextBy<T>() where T : Component => Game.Find<T>().RequireComponent<UiText>().Text.TrimEnd('\0');

    /// <summary>Clicks a button, and a moment later whatever is in its place.</summary>
    protected void DoubleClick<T>() where T : Component
    {
        Game.WaitUntil(() => Shows<T>() && Game.CanClick(Game.Find<T>().SceneObject));
        // Remembered before the first click, because the button may be gone or replaced when the
        // second one lands.
        var place = UiCanvas.ScreenPointOf(Game.Find<T>());
        Host.Click(place);
        Game.Wait(0.1);
        Host.Click(place);
        Game.Wait(0.5);
    }

    protected void LetTimePass(double seconds)
    {
        // Jumps the clock in one step; the frames after it let the game notice the new time.
        Host.Clock.Advance(TimeSpan.FromSeconds(seconds));
        Host.RunFrames(3);
    }

    protected void ReadTheFirstStory()
    {
        Game.Click("story_intro");
        Game.Click("LC_StoryContinue");
        Game.Wait(2);
    }
}

/*
 * Lets a seeded monkey play the game, once expecting no fault and once for each planted fault,
 * which it has to notice and name.
 */
namespace Glimhop.Tests;

public sealed class GameMonkeyTests : GameTest
{
    [Fact]
    public void A_monkey_plays_the_whole_game_without_a_fault()
    {
        var monkey = new GameMonkey(Game, seed: 1);

        Assert.True(monkey.Play(3_000), monkey.Summary);
        Assert.Contains("screens: Character, Map", monkey.Summary);
    }

    [Theory]
    [InlineData("glims", "the glims went below zero")]
    [InlineData("error", "Error: A fault")]
    [InlineData("loading", "stuck in MainMenu")]
    public void The_monkey_stops_at_the_first_fault(string fault, string reported)
    {
        if (fault == "glims")
            GlobalGlimProfile.instance.glims = -1;
        else if (fault == "error")
            Log.Error("A fault");
        else
            LayerManager.instance.Set(Layers.LoadingScreen, Layers.Loading);
        var monkey = new GameMonkey(Game, seed: 1);

        Assert.False(monkey.Play(20_000));
        Assert.Contains(reported, monkey.Fault);
        // The logged problems were provoked here; left in place, they would fail the test in the
        // base class's Dispose.
        Host.Logged.Clear();
    }
}

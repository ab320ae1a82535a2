/*
 * Reports achievement percents through GamersNetwork and checks what a local Play Games service
 * then holds, for one achievement of ten steps and one without steps.
 */
namespace Glimhop.Tests;

public sealed class PlayGamesStepTests : EngineTest
{
    private const string Stepped = "Hops";
    private const string Whole = "Crown";

    private readonly LocalGameService service = new([new AchievementDefinition(Stepped, 10), new AchievementDefinition(Whole)]);

    /// <summary>
    /// Of ten steps, 45 percent makes 4, not 4 more on top of the 3 held, and 29.999 already counts
    /// as 3. The achievement without steps stays at 0 for 99.98 and unlocks at 99.99.
    /// </summary>
    [Theory]
    [InlineData(Stepped, 3, new[] { 45f }, 4, false)]
    [InlineData(Stepped, 3, new[] { 45f, 100f }, 10, true)]
    [InlineData(Stepped, 0, new[] { 29.999f }, 3, false)]
    [InlineData(Whole, 0, new[] { 99.98f }, 0, false)]
    [InlineData(Whole, 0, new[] { 99.99f }, 1, true)]
    public void PercentsBecomeStepsAndOnlyTheLastStepUnlocks(string id, int held, float[] percents, int done, bool unlocked)
    {
        service.Raise(id, held);
        var plugin = new LocalPlayGames(service);
        Place(service, plugin, new GamersNetworkImplementation_PGSAndroid(plugin), new GameGamersNetwork
        {
            achievements = [new Achievement(Stepped, Ids(Stepped)), new Achievement(Whole, Ids(Whole))],
        });
        GamersNetwork.Initialize();
        // The percent is negative until the achievements have loaded, so the reports start only
        // after that.
        Assert.True(Host.RunUntil(() => GamersNetwork.GetAchievement(id)!.percent >= 0));

        foreach (float percent in percents)
        {
            Assert.Equal(GamersNetworkError.Success, GamersNetwork.ReportAchievement(id, percent));
            Host.RunFrames(2);
        }

        AchievementDefinition achievement = service.Find(id)!;
        Assert.Equal((done, unlocked), (service.StepsDone(achievement), service.IsUnlocked(achievement)));
    }

    private static ImplementationIDContainer Ids(string id) => new() { [ImplementationIDContainer.PlayGames] = id };
}

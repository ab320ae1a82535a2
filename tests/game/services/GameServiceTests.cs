/*
 * Follows statistics on their way to achievements and leaderboards. Tests change a profile value,
 * wait long enough for it to be sent, and read the local service or the club screens. Sending
 * depends on being in the menu, logged in and having a living manager, and each of these is taken
 * away in turn. Values that could not be sent must be delivered later.
 */
namespace Glimhop.Tests;

public sealed class GameServiceTests : GameTest
{
    private const double LongEnoughToSend = 5;

    private StatisticsProfile Statistics => Game.Find<StatisticsProfile>();

    private LocalGameService Service => Game.Find<LocalGameService>();

    [Fact]
    public void ProgressInALevelIsSentFromTheMenuAndKeptForTheNextRun()
    {
        JumpIntoLevel("wood_1");
        (Statistics.jumps, Statistics.levelGlims, Statistics.airTime) = (999, 1500, 7_200_000);
        Statistics.glims++;
        Game.Wait(LongEnoughToSend);
        Assert.Equal(0, Service.StepsDone(Goals.Jumps1000));

        JumpBackToMap();
        Game.Restart(kill: true);
        Game.Click("LC_Club");
        Game.Click<AchievementsButton>();
        Game.Wait(0.5);
        Assert.Equal("999 / 1000", Game.TextOf("Jumps1000/Column/Row/Count"));
        Assert.Equal("1000 / 1000", Game.TextOf("Glims1000/Column/Row/Count"));
        Assert.Equal("120 / 240", Game.TextOf("AirTime4h/Column/Row/Count"));

        Game.Back();
        Game.Click<LeaderboardsButton>();
        Game.Wait(0.5);
        Assert.Equal(("You", "1500"), (Game.TextOf("Rank1/Name"), Game.TextOf("Rank1/Score")));
    }

    [Fact]
    public void ALogoutLastsAndWhatWasWonMeanwhileIsSentAtTheNextLogin()
    {
        Game.Click("LC_Club");
        Game.Click<GamersNetworkLogOutButton>();
        // Changed while logged out, so the 250 must outlast the restart and be sent at the next
        // login, without another death.
        Statistics.characterDeaths = 250;
        Game.Restart();
        Game.Wait(LongEnoughToSend);
        Assert.Null(GamersNetwork.Instance.GetImplementation());

        Game.Click("LC_Club");
        Game.Click<GamersNetworkLogInButton>();
        Game.WaitUntil(() => Service.StepsDone(Goals.Deaths500) == 250);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASecondAnswerErasesNeitherTheRetryNorTheConfirmedValue(bool fails)
    {
        // Lets the reports of the start go out first, so that only the four below meet the changed
        // plugin.
        Game.Wait(LongEnoughToSend);
        var plugin = Game.Find<LocalPlayGames>();
        (plugin.Fails, plugin.AnswersNewestFirst) = (fails, true);
        GamersNetwork.ReportAchievement(Goals.AllCharLvl5.Id, 99.995f);
        GamersNetwork.ReportAchievement(Goals.AllCharLvl5.Id, 100);
        GamersNetwork.ReportLeaderboardScore("Glims", 5);
        GamersNetwork.ReportLeaderboardScore("Glims", 7);
        // Lifted before the wait so that retries succeed. Answers come newest first, so the one
        // for 99.995 arrives after the one for 100 and must not replace it; likewise 5 must not
        // replace 7.
        plugin.Fails = false;

        Game.Wait(LongEnoughToSend);

        Assert.True(Service.IsUnlocked(Goals.AllCharLvl5));
        Assert.Equal(100, GamersNetwork.GetAchievement(Goals.AllCharLvl5.Id)!._successfullyReportedPercentValue);
        Assert.Equal(7, GamersNetwork.GetLeaderboard("Glims")!._successfullyReportedScore);
        if (fails)
        {
            ExpectProblem("ReportAchievementFailed");
            ExpectProblem("ReportLeaderboardFailed");
        }
    }

    [Fact]
    public void GameCircleSignsInOnTheSecondStartAndTakesWhatWaited()
    {
        GamersNetwork.Logout();
        Game.Wait(0.1);
        Statistics.collectedSecrets = 7;
        Game.Find<GameGamersNetwork>().androidImplementation =
            GameGamersNetwork.AndroidGamersNetworkImplementation.AmazonGameCircle;
        // The first start with this service stays signed out; only the second Initialize signs in
        // and delivers the 7 secrets.
        GamersNetwork.Initialize();
        Game.Wait(LongEnoughToSend);
        Assert.False(GamersNetwork.Instance.isPlayerAuthenticated);

        GamersNetwork.Initialize();
        Game.WaitUntil(() => Service.StepsDone(Goals.Secrets20) == 7);
    }

    [Fact]
    public void ThreeCharactersOfLevelFiveAreEnough()
    {
        foreach (int id in new[] { 1, 2, 3 })
        {
            // Checked before each raise, so the goal must still be open after none, one and two
            // characters at level 5.
            Assert.False(Service.IsUnlocked(Goals.AllCharLvl5));
            CharacterProfile.instance.SetCharacterLevel(id, 5);
            Game.Wait(LongEnoughToSend);
        }

        Assert.True(Service.IsUnlocked(Goals.AllCharLvl5));
    }

    [Fact]
    public void ARemovedManagerReportsNothing()
    {
        Game.Wait(LongEnoughToSend);
        Game.Find<VantrelAchievementsManager>().DestroyNow();
        Statistics.jumps = 500;
        // With its manager gone, 500 of 1000 jumps must leave the percentage at 0 instead of 50.
        Assert.Equal(0, GamersNetwork.GetAchievement(Goals.Jumps1000.Id)!.percent);
    }
}

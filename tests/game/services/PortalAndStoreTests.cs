/*
 * Checks the game's small dealings with outside services: the Kongregate page, the Amazon store,
 * Facebook posts and the check digits of leaderboard scores. Messages from the page are sent by
 * hand, and the scripts, links and log entries that result are compared.
 */
namespace Glimhop.Tests;

public sealed class PortalAndStoreTests : EngineTest
{
    /// <summary>
    /// The id and name are split at the bar. Id 0 means a guest, whose name is dropped, and a
    /// report without a bar counts as a guest too.
    /// </summary>
    [Theory]
    [InlineData("123|Sam", "123", "Sam", false)]
    [InlineData("0|Guest", "0", "", true)]
    [InlineData("nonsense", "0", "", true)]
    public void ThePortalSaysWhoPlays(string report, string id, string name, bool isGuest)
    {
        Kongregate.Initialize();
        WebPage.Send("Kongregate", "OnKongregateAPILoaded", report);

        Assert.Equal((id, name, isGuest), (Kongregate.userId, Kongregate.username, Kongregate.isGuest));
    }

    [Fact]
    public void AStatisticsNameCannotBreakOutOfItsScript()
    {
        List<string> scripts = [];
        WebPage.Evaluated += scripts.Add;
        // Sent before the page reports OnLoaded, so it leaves no script, not even later: only the
        // second call is in the list.
        Kongregate.SubmitStat("too early", 1);
        WebPage.Send("Kongregate", "OnLoaded", "");
        Kongregate.SubmitStat("a');b\\", 2);

        Assert.Equal([@"submitStat('a\u0027);b\\', 2)"], scripts);
    }

    /// <summary>
    /// An id with a dot goes out as p, one without as asin, and a blank one opens nothing.
    /// </summary>
    [Theory]
    [InlineData(" a.b ", "amzn://apps/android?p=a.b")]
    [InlineData("B01", "amzn://apps/android?asin=B01")]
    [InlineData(" ", null)]
    public void AStoreLinkIsMadeFromTheTrimmedId(string id, string? link)
    {
        Place(new AppStoreLink { platform = AppStoreLink.Platform.Amazon, Amazon_AppId = id });
        AppStoreLink.ReviewApp();

        Assert.Equal(link, Host.OpenedLinks.SingleOrDefault());
    }

    [Theory]
    [InlineData(true, "posted")]
    [InlineData(false, "failed")]
    public void APostLogsInFirstAndEndsOnce(bool agrees, string outcome)
    {
        var network = new LocalFacebook(new ScriptedScreens { Accepts = agrees });
        Place(network, new FacebookAuthorizerController(network));
        List<string> outcomes = [];

        // Both callbacks write to one list, so a second ending would show. A null error adds
        // nothing to "posted".
        FacebookController.PostImage([1], "Look", (error, _) => outcomes.Add($"posted{error}"), () => outcomes.Add("failed"));
        Host.RunFrames(10);

        Assert.Equal([outcome], outcomes);
    }

    [Theory]
    [InlineData(true, true, "Facebook: posted {\"id\":\"sample\"}")]
    [InlineData(true, false, "Facebook: the post did not go out")]
    [InlineData(false, true, "Facebook: posted {\"id\":\"sample\"}")]
    [InlineData(false, false, "Facebook: the post did not go out")]
    public void A_testers_sample_post_asks_for_the_login_and_logs_how_it_ended(bool picture, bool agrees, string outcome)
    {
        var screens = new ScriptedScreens { Accepts = agrees };
        var network = new LocalFacebook(screens);
        var controller = new FacebookAuthorizerController(network);
        Place(network, controller);

        if (picture)
            controller.PostSamplePicture();
        else
            controller.PostSampleLink();
        Host.RunFrames(10);

        Assert.Equal(["login"], screens.Shown);
        Assert.Single(Host.Logged, entry => entry.Text == outcome);
    }

    /// <summary>
    /// In 12345 the last two digits give way to 09 and in 50099 to 36, while 9999 passes unchanged.
    /// </summary>
    [Theory]
    [InlineData(9999, 9999)]
    [InlineData(12345, 12309)]
    [InlineData(50099, 50036)]
    public void LargeScoresEndInCheckDigits(int score, int adjusted) => Assert.Equal(adjusted, Leaderboards.AdjustScore(score));
}

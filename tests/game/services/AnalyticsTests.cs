/*
 * Compares what reaches the analytics back ends line by line: Tracked() reads one log and
 * Tracked("gameanalytics") the other, and the same event looks different in each. Other tests
 * cover logged errors, the journal files on disk and the ranges that replace exact amounts.
 */
namespace Glimhop.Tests;

public class AnalyticsTests : ModelTest
{
    private static GameTracker Game => Stage.FindComponent<GameTracker>()!;

    [Fact]
    public void Only_the_first_start_reports_the_launch_and_the_starting_balances()
    {
        // The second start adds nothing but another AppInfo line. Balances appear as ranges, so
        // the 10 starting coins are reported as 9-14.
        KillAndRestart();

        const string AppInfo = "event AppInfo Version=1.0 TrackerVersion=1.0 SystemLanguage=English PackageInstaller=";
        Assert.Equal(
            [
                AppInfo,
                "event FirstAppLaunch Version=1.0 CalendarWeek=2030_01 CampaignName=unknown",
                "event ResourceReceived resourceType=Energy amount=26-42 sourceItemID=InitialEnergy",
                "event ResourceReceived resourceType=Premium amount=9-14 sourceItemID=InitialPremium",
                AppInfo,
            ],
            Tracked().Where(line => line.StartsWith("event")));
    }

    [Fact]
    public void The_first_purchase_of_a_kind_is_reported_twice_and_each_back_end_has_its_own_form()
    {
        Select("second");
        // The first round writes the event and its "1stTime" twin, the second only the event,
        // which makes the last three lines. The other back end splits an event into one line per
        // parameter, so its last two belong to the second round.
        for (var i = 0; i < 2; i++)
        {
            Stage.FindComponent<StatisticsProfile>()!.totalTimesPremiumUsedForCheckpoints++;
            Game.TrackUsePremiumForCheckpoints();
        }

        Assert.Equal(
            [
                "event UsePremiumForCheckpoints CurrentLevel=2 TotalTimesPremiumUsedForCheckpoints=1",
                "event UsePremiumForCheckpoints1stTime HighestSucceededLevel=0 CurrentLevel=2",
                "event UsePremiumForCheckpoints CurrentLevel=2 TotalTimesPremiumUsedForCheckpoints=2",
            ],
            Tracked()[^3..]);
        Assert.Equal(
            [
                "design UsePremiumForCheckpoints:CurrentLevel:2",
                "design UsePremiumForCheckpoints:TotalTimesPremiumUsedForCheckpoints:2",
            ],
            Tracked("gameanalytics")[^2..]);
    }

    [Fact]
    public void Logged_errors_are_reported_but_not_warnings_or_the_services_own()
    {
        Log.Warning("odd");
        Log.Error("GA Error odd");
        Log.Error("odd indeed");

        // The service's own "GA Error" is held back here, but the other log counts both errors;
        // the warning reaches neither.
        Assert.Equal(["error 4 odd indeed"], Tracked("gameanalytics").Where(line => line.Contains("odd")));
        Assert.Equal(2, Tracked().Count(line => line.StartsWith("error ENGINE_ERROR")));
        ExpectProblem("odd");
    }

    [Fact]
    public void The_journals_stay_small_and_a_full_disk_disturbs_nothing()
    {
        // 200 events of 10,000 characters come to 2 million, far more than four journals may keep,
        // so older entries have to give way.
        for (var i = 0; i < 200; i++)
            Tracker.TrackEvent(new string('x', 10_000));
        var journals = new DirectoryInfo($"{Host.DataFolder}/analytics").GetFiles();
        Assert.Equal(4, journals.Length);
        Assert.All(journals, file => Assert.InRange(file.Length, 1, AnalyticsJournal.MaxBytes));

        // With writes to the analytics folder failing, the tracked coin must still arrive: 10 + 1
        // = 11.
        Host.Files = new FailingFileSystem((_, path) => path.Contains("analytics"));
        CoinProfile.instance.IncreaseCoins(1, Anywhere);
        Assert.Equal(11, CoinProfile.instance.coins);
    }

    [Fact]
    public void Amounts_fall_into_their_ranges()
    {
        int[] amounts = [-1, 0, 1, 2, 3, 5, 6, 14, 15, 100, 1000, 10_000_000];

        Assert.Equal(
            ["<0", "0", "1", "2", "3-5", "3-5", "6-8", "9-14", "15-25", "74-125", "631-1079", ">=10000000"],
            amounts.Select(amount => Tracker.DiscreteLogarithmicDistributionRange(amount, 10_000_000, 30)));
        // Four steps from 10 to 50 are 10 wide, so 19 closes the first range and 20 opens the
        // next. Values below 10 or from 50 up fall into the open ends.
        Assert.Equal(
            ["<10", "10-19", "20-29", ">=50"],
            ((int[])[9, 19, 20, 50]).Select(amount => Tracker.DiscreteLinearDistributionRange(amount, 10, 50, 4)));
    }
}

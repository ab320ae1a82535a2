/*
 * Follows two failing files through the shared FailedWrites record, which keeps the standing
 * failure apart from the list of causes found.
 */
namespace Glimhop.Tests;

public class FailedWritesTests : EngineTest
{
    [Fact]
    public void The_first_file_to_fail_is_named_until_its_own_next_write_succeeds_and_each_cause_is_told_once()
    {
        WriteFailure save = new("Profile.dat", WriteFailureCause.ReadOnlyDisk);
        WriteFailure preferences = new("Preferences.json.tmp", WriteFailureCause.InTheWay);
        var changes = 0;
        FailedWrites.StandingChanged += () => changes++;

        FailedWrites.Failed("/data/Profile.dat", save);
        // Files are matched by this path, not by the name in the failure, which here is that of
        // the temporary file.
        FailedWrites.Failed("/data/Preferences.json", preferences);
        FailedWrites.Failed("/data/Preferences.json", preferences);
        Assert.Equal(save, FailedWrites.Standing);

        FailedWrites.Written("/data/Profile.dat");
        Assert.Equal(preferences, FailedWrites.Standing);
        FailedWrites.Written("/data/Profile.dat");
        FailedWrites.Written("/data/Preferences.json");
        Assert.Null(FailedWrites.Standing);
        // Six calls raise the event five times, so it also fires when Standing keeps its value.
        Assert.Equal(5, changes);

        // A refused value leaves the file as it was: told, but no file stands failed for it.
        FailedWrites.Report(new WriteFailure("Preferences.json", WriteFailureCause.Unknown));
        Assert.Null(FailedWrites.Standing);
        // The repeated preferences failure is listed once, and the order is that of first sight.
        Assert.Equal([save, preferences, new("Preferences.json", WriteFailureCause.Unknown)], FailedWrites.Found);
    }
}

namespace Glimhop.Tests;

public sealed class FullDataFolderTests() : GameTest(start: false)
{
    /// <summary>What may be logged on a disk that takes nothing: each save that failed, by name.</summary>
    private static readonly string[] Expected =
    [
        "The profile could not be saved: ", "The preferences could not be saved: ", "The achievements could not be saved: ",
        "The log cannot be written to ", "GamersNetwork: ReportLeaderboardFailed",
    ];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_full_or_read_only_data_folder_lets_the_game_be_played_and_names_what_was_not_saved(bool readOnly)
    {
        var folder = Host.DataFolder;
        Host.Files = new FailingFileSystem((operation, path) => path.StartsWith(folder, StringComparison.Ordinal)
            && (operation is "WriteNew" or "Append" or "Move" || (readOnly && operation is not ("Read" or "OpenRead"))));

        Game.Start();
        var output = new StringWriter();
        new Campaign(new Player(Game), output).Play("wood_1");
        Assert.Contains("1 levels won", output.ToString());
        Game.Restart();

        Assert.Contains(Host.Problems, problem => problem.Text.StartsWith(Expected[0], StringComparison.Ordinal));
        Assert.All(Host.Problems, problem => Assert.Contains(Expected, start => problem.Text.StartsWith(start, StringComparison.Ordinal)));
        Host.Logged.Clear();

        Host.Files = new DiskFileSystem();
        Game.Restart();
        Host.ExpectNoProblems();
    }
}

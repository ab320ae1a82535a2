using System.Diagnostics;

namespace Glimhop.Tests;

/// <summary>A pipe or a device where the game reads, writes or appends in its data folder.</summary>
public sealed class HostileDataFolderTests() : GameTest(start: false)
{
    private static readonly string[] Places =
    [
        "Profile.dat", "Profile.dat.tmp", "Preferences.json", "Preferences.json.tmp", "GameService.json", "GameService.json.tmp",
        "analytics/flurry.log", "analytics/gameanalytics.log", "analytics/flurry.log.old",
        "temp/Current_Output_Log.txt", "temp/Previous_Output_Log.txt",
    ];

    // What the game says of them: what it set aside, and the new game that replaces a save that was none.
    private static readonly string[] Told = ["set aside", "The profile is no save", "Deserializing persistent profile failed"];

    public static TheoryData<string, string> Trouble =>
        [.. Places.SelectMany(place => new[] { (place, "pipe"), (place, "device") })];

    [Theory]
    [MemberData(nameof(Trouble))]
    public async Task It_neither_holds_the_game_up_nor_takes_a_byte_of_the_save(string place, string kind)
    {
        string path = Path.Combine(Host.DataFolder, place);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (kind == "pipe")
            Process.Start("mkfifo", path).WaitForExit();
        else
            File.CreateSymbolicLink(path, "/dev/zero");

        var play = Task.Run(() =>
        {
            Game.Start();
            Game.Find<LocalGameService>().Raise("steps", 1);
            Game.Restart();
        }, TestContext.Current.CancellationToken);

        // A pipe opened as a file would hold the game, and the test, for ever.
        await play.WaitAsync(TimeSpan.FromSeconds(30), TestContext.Current.CancellationToken);
        Assert.Equal(PathKind.File, Host.Files.KindOf(Path.Combine(Host.DataFolder, "Profile.dat")));
        Assert.All(Host.Problems, problem => Assert.Contains(Told, told => problem.Text.Contains(told, StringComparison.Ordinal)));
        Host.Logged.Clear();
    }
}

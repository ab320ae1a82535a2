using System.Diagnostics;
using Glimhop.Desktop;

namespace Glimhop.Tests;

public sealed class DataFolderClaimTests : IDisposable
{
    const string AlreadyRunning = "The game is already running. Two at once would save over each other.";

    readonly string folder = Directory.CreateTempSubdirectory("claim").FullName;
    readonly DiskFileSystem files = new();

    string LockPath => Path.Combine(folder, DataFolderClaim.FileName);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void OnlyOneClaimHoldsAFolderAtATimeAndLettingGoFreesIt()
    {
        using (var first = new DataFolderClaim(folder, files))
        {
            Assert.Null(first.Refusal);
            using var second = new DataFolderClaim(folder, files);
            Assert.Equal(AlreadyRunning, second.Refusal);
        }

        using var third = new DataFolderClaim(folder, files);
        Assert.Null(third.Refusal);
    }

    /// <summary>Whatever keeps the lock from being taken keeps the game from playing, and is not told as a second copy.</summary>
    [Theory]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("missing data folder")]
    public void ALockThatCannotBeTakenRefusesWithTheReason(string obstacle)
    {
        var dataFolder = obstacle == "missing data folder" ? Path.Combine(folder, "gone") : folder;
        if (obstacle == "folder")
            Directory.CreateDirectory(LockPath);
        if (obstacle == "pipe")
            MakePipe(LockPath);

        using var claim = new DataFolderClaim(dataFolder, files);

        Assert.NotNull(claim.Refusal);
        Assert.NotEqual(AlreadyRunning, claim.Refusal);
        Assert.Contains(Path.Combine(dataFolder, DataFolderClaim.FileName), claim.Refusal);
    }

    static void MakePipe(string path)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux tells a pipe from a file without opening it.");
        using var making = Process.Start("mkfifo", [path]);
        making.WaitForExit();
        Assert.Equal(0, making.ExitCode);
    }
}

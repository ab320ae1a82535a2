/*
 * Checks that preferences survive restarts, damaged files and failed saves. Stopping the host
 * saves and starting it loads, so most tests prepare the data folder, restart and read the values
 * back. Whatever cannot be read is renamed with the ending .damaged and the game goes on with
 * defaults; a save that fails leaves the last whole file as it was. Each problem that a test
 * provokes is claimed with ExpectProblem.
 */
namespace Glimhop.Tests;

public class PreferencesTests : EngineTest
{
    [Fact]
    public void ValuesSurviveARestart()
    {
        Preferences.SetFloat("volume", 0.25f);

        // Save was never called, so the value lasts only because the restart writes it.
        Restart();

        Assert.Equal(0.25f, Preferences.GetFloat("volume"));
    }

    [Fact]
    public void ADamagedFileIsSetAside()
    {
        string path = Path.Combine(Host.DataFolder, Preferences.FileName);
        File.WriteAllText(path, "{ \"volume\": ");

        Restart();

        // The fallback shows that nothing was taken from the half-written text, which is kept
        // unchanged beside it.
        Assert.Equal(7, Preferences.GetInt("volume", fallback: 7));
        Assert.Equal("{ \"volume\": ", File.ReadAllText($"{path}.damaged"));
        ExpectProblem("set aside");
    }

    [Fact]
    public void WhatWasSetAsideBeforeIsKeptAndTheNewDamageSetAsideBesideIt()
    {
        // A folder set aside at an earlier start holds the first name, which a file cannot be renamed over.
        string path = Path.Combine(Host.DataFolder, Preferences.FileName);
        Directory.CreateDirectory($"{path}.damaged");
        File.WriteAllText(path, "{ \"volume\": ");

        Restart();
        Preferences.SetInt("volume", 4);
        Preferences.Save();

        // With the first name taken, a number is added to the ending, and the older folder stays.
        Assert.Equal("{ \"volume\": ", File.ReadAllText($"{path}.damaged2"));
        Assert.True(Directory.Exists($"{path}.damaged"));
        ExpectProblem("set aside");
        // Reads what Save wrote under the name that the renaming had freed.
        Restart();
        Assert.Equal(4, Preferences.GetInt("volume"));
    }

    [Fact]
    public void APipeInPlaceOfTheFileIsSetAsideUnopened()
    {
        string path = Path.Combine(Host.DataFolder, Preferences.FileName);
        using (var made = System.Diagnostics.Process.Start("mkfifo", path))
            made.WaitForExit();

        // Opening a pipe waits for a writer. One comes after a while with values, which a read that opens it would take.
        int volume;
        // The timer is disposed as soon as the restart is over, which calls off the writer if the
        // pipe was never opened.
        using (new Timer(_ => File.WriteAllText(path, "{ \"volume\": \"3\" }"), null, TimeSpan.FromSeconds(3), Timeout.InfiniteTimeSpan))
        {
            Restart();
            volume = Preferences.GetInt("volume", fallback: 7);
        }

        // A read that waited for the writer would have found 3.
        Assert.Equal(7, volume);
        Assert.True(new FileInfo($"{path}.damaged").Exists);
        ExpectProblem("set aside");
    }

    [Theory]
    [InlineData("too large")]
    [InlineData("folder")]
    public void WhatIsNoPreferencesFileIsSetAsideUnreadAndTheDefaultsServe(string kind)
    {
        string path = Path.Combine(Host.DataFolder, Preferences.FileName);
        if (kind == "folder")
        {
            Directory.CreateDirectory(path);
        }
        else
        {
            // Valid, but larger than preferences ever are: the bound holds before anything is read.
            using var file = File.Create(path);
            file.Write("{ \"volume\": \"3\" }"u8);
            // One byte past the bound. The file is closed at the end of this block, before the
            // restart renames it.
            file.SetLength(Preferences.MaximumBytes + 1);
        }

        Restart();
        Preferences.SetInt("volume", 4);
        Preferences.Save();

        Assert.Equal(7, Preferences.GetInt("missing", fallback: 7));
        Assert.True(kind == "folder" ? Directory.Exists($"{path}.damaged") : File.Exists($"{path}.damaged"));
        ExpectProblem("set aside");
        // The name was free again after the renaming, so the 4 saved above must now load.
        Restart();
        Assert.Equal(4, Preferences.GetInt("volume"));
    }

    [Fact]
    public void AValueThatCouldNeverBeSavedIsRefusedAndTheQuitStillSaves()
    {
        // Too long for the JSON writer even, which threw at every quit.
        Preferences.SetString("huge", new string('a', 170_000_000));
        Preferences.SetInt("volume", 3);

        Restart();

        Assert.Equal((false, 3), (Preferences.Has("huge"), Preferences.GetInt("volume")));
        ExpectProblem("The preference huge was not kept");
    }

    [Fact]
    public void ValuesThatTogetherPassTheBoundAreNotWrittenAndTheLastWholeFileStays()
    {
        Preferences.SetInt("volume", 3);
        Preferences.Save();
        // Each note is an eighth of the bound and is accepted by itself, but ten of them make ten
        // eighths, so the check on single values is not enough.
        for (int key = 0; key < 10; key++)
            Preferences.SetString($"note{key}", new string('a', Preferences.MaximumBytes / 8));

        Preferences.Save();
        Assert.Equal([new WriteFailure(Preferences.FileName, WriteFailureCause.Unknown)], FailedWrites.Found);
        // The restart tries to save the same values once more and must fail the same way, or the 3
        // would be lost.
        Restart();

        Assert.Equal((3, false), (Preferences.GetInt("volume"), Preferences.Has("note0")));
        ExpectProblem("The preferences could not be saved: they take");
    }

    [Fact]
    public void AFolderInTheWayOfTheSaveIsToldByName()
    {
        // One that appears while the game runs, with something in it: not the game's to remove.
        string path = Path.Combine(Host.DataFolder, Preferences.FileName);
        Preferences.SetInt("volume", 3);
        // A first save that works, so that the folder takes the place of a file the game has
        // already written.
        Preferences.Save();
        File.Delete(path);
        Directory.CreateDirectory(Path.Combine(path, "notes"));

        Preferences.SetInt("volume", 4);
        Preferences.Save();

        Assert.Equal([new WriteFailure(Preferences.FileName, WriteFailureCause.InTheWay)], FailedWrites.Found);
        ExpectProblem("The preferences could not be saved: ");
        Directory.Delete(path, recursive: true);
    }

    [Fact]
    public void ASaveCutShortLeavesTheLastWholeFile()
    {
        Preferences.SetInt("volume", 3);
        Preferences.Save();
        GameDefinition game = App.Game;
        // Every write of a new file fails from here on, as on a full disk.
        Host.Files = new FailingFileSystem((operation, _) => operation == nameof(IFileSystem.WriteNew));

        Preferences.SetInt("volume", 4);
        Host.Stop();
        // Put back between stop and start, which is why Restart is not used: the save on stopping
        // must fail, the load after it must not.
        Host.Files = new DiskFileSystem();
        Host.Start(game);

        Assert.Equal(3, Preferences.GetInt("volume"));
        ExpectProblem("could not be saved");
    }

    [Fact]
    public void AFileThatStartsWithAByteOrderMarkIsRead()
    {
        string path = Path.Combine(Host.DataFolder, Preferences.FileName);
        // Writes three bytes ahead of the opening brace, which a strict JSON reader would take for
        // damage.
        File.WriteAllText(path, "{ \"volume\": \"5\" }", new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        Restart();

        Assert.Equal(5, Preferences.GetInt("volume"));
        Assert.False(File.Exists($"{path}.damaged"));
    }

    /// <summary>
    /// A save writes a temporary file and then moves it into place. Failing the first leaves a file
    /// that may be incomplete, failing the second a complete one, and both must be cleaned up.
    /// </summary>
    [Theory]
    [InlineData(nameof(IFileSystem.WriteNew))]
    [InlineData(nameof(IFileSystem.Move))]
    public void AFailedSaveLeavesNoTemporaryFile(string failing)
    {
        Host.Files = new FailingFileSystem((operation, _) => operation == failing);

        Preferences.SetInt("volume", 4);
        Preferences.Save();

        ExpectProblem("could not be saved");
        Assert.Empty(Directory.GetFiles(Host.DataFolder, "*.tmp"));
        Host.Files = new DiskFileSystem();
    }

    /// <summary>
    /// Stops and starts the same game on the same host. The data folder stays, so the new run finds
    /// what the last one saved or what the test put there.
    /// </summary>
    void Restart()
    {
        GameDefinition game = App.Game;
        Host.Stop();
        Host.Start(game);
    }
}

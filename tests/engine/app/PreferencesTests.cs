namespace Glimhop.Tests;

public class PreferencesTests : EngineTest
{
    [Fact]
    public void ValuesSurviveARestart()
    {
        Preferences.SetFloat("volume", 0.25f);

        Restart();

        Assert.Equal(0.25f, Preferences.GetFloat("volume"));
    }

    [Fact]
    public void ADamagedFileIsSetAside()
    {
        string path = Path.Combine(Host.DataFolder, Preferences.FileName);
        File.WriteAllText(path, "{ \"volume\": ");

        Restart();

        Assert.Equal(7, Preferences.GetInt("volume", fallback: 7));
        Assert.Equal("{ \"volume\": ", File.ReadAllText($"{path}.damaged"));
        ExpectProblem("set aside");
    }

    [Fact]
    public void APipeInPlaceOfTheFileIsSetAsideUnopened()
    {
        string path = Path.Combine(Host.DataFolder, Preferences.FileName);
        using (var made = System.Diagnostics.Process.Start("mkfifo", path))
            made.WaitForExit();

        // Opening a pipe waits for a writer. One comes after a while with values, which a read that opens it would take.
        int volume;
        using (new Timer(_ => File.WriteAllText(path, "{ \"volume\": \"3\" }"), null, TimeSpan.FromSeconds(3), Timeout.InfiniteTimeSpan))
        {
            Restart();
            volume = Preferences.GetInt("volume", fallback: 7);
        }

        Assert.Equal(7, volume);
        Assert.True(new FileInfo($"{path}.damaged").Exists);
        ExpectProblem("set aside");
    }

    [Fact]
    public void ASaveCutShortLeavesTheLastWholeFile()
    {
        Preferences.SetInt("volume", 3);
        Preferences.Save();
        GameDefinition game = App.Game;
        Host.Files = new FailingFileSystem((operation, _) => operation == nameof(IFileSystem.Write));

        Preferences.SetInt("volume", 4);
        Host.Stop();
        Host.Files = new DiskFileSystem();
        Host.Start(game);

        Assert.Equal(3, Preferences.GetInt("volume"));
        ExpectProblem("could not be saved");
    }

    [Fact]
    public void AFileThatStartsWithAByteOrderMarkIsRead()
    {
        string path = Path.Combine(Host.DataFolder, Preferences.FileName);
        File.WriteAllText(path, "{ \"volume\": \"5\" }", new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        Restart();

        Assert.Equal(5, Preferences.GetInt("volume"));
        Assert.False(File.Exists($"{path}.damaged"));
    }

    [Theory]
    [InlineData(nameof(IFileSystem.Write))]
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

    void Restart()
    {
        GameDefinition game = App.Game;
        Host.Stop();
        Host.Start(game);
    }
}

/*
 * Plays the game while its data folder refuses writes, and checks that play goes on and that the
 * log and the player learn what was not saved. A FailingFileSystem set before Game.Start decides
 * by operation and path what fails; replacing it with a DiskFileSystem in mid-test ends the
 * trouble. The first test judges a played level and a restart by the log, the second compares the
 * quit dialog before and after saving works again.
 */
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
        // Paths outside the data folder work as usual. A full disk refuses writing, appending and
        // moving; a read-only one refuses everything except Read and OpenRead, so deleting fails
        // there too.
        Host.Files = new FailingFileSystem((operation, path) => path.StartsWith(folder, StringComparison.Ordinal)
            && (operation is "WriteNew" or "Append" or "Move" || (readOnly && operation is not ("Read" or "OpenRead"))));

        Game.Start();
        var output = new StringWriter();
        new Campaign(new Player(Game), output).Play("wood_1");
        Assert.Contains("1 levels won", output.ToString());
        Game.Restart();

        Assert.Contains(Host.Problems, problem => problem.Text.StartsWith(Expected[0], StringComparison.Ordinal));
        // The log may hold nothing beyond the known messages. Expected[0] and Expected[1], the
        // profile and the preferences, are also used by index, so their order matters.
        Assert.All(Host.Problems, problem => Assert.Contains(Expected, start => problem.Text.StartsWith(start, StringComparison.Ordinal)));
        Host.Logged.Clear();

        Host.Files = new DiskFileSystem();
        Game.Restart();
        Host.ExpectNoProblems();
    }

    [Theory]
    [InlineData("en_US", "Profile.dat", "Do you want to quit the game?\n\nThe game cannot save Profile.dat: the disk can only be read, not written.",
        "Do you want to quit the game?\nYour progress is kept.")]
    [InlineData("en_US", "Preferences.json", "Do you want to quit the game?\n\nThe game cannot save Preferences.json: the disk can only be read, not written.",
        "Do you want to quit the game?\nYour progress is kept.")]
    [InlineData("ru_RU", "Profile.dat", "Хочешь выйти из игры?\n\nИгра не может сохранить файл Profile.dat: диск доступен только для чтения.",
        "Хочешь выйти из игры?\nТвой прогресс сохранится.")]
    public void While_the_last_save_failed_the_quit_dialog_says_so_in_the_words_of_the_notice(
        string locale, string file, string failing, string saving)
    {
        const int readOnlyFileSystem = 30;
        // Both saves are attempted below, but the one for the named file fails, so the notice and
        // the dialog must name that file.
        Host.Files = new FailingFileSystem((operation, path) => operation == nameof(IFileSystem.WriteNew) && path.Contains(file))
        {
            ErrorCode = readOnlyFileSystem,
        };
        Host.Locale = locale;
        Game.Start();
        Profile.instance.Write();
        Preferences.SetInt("volume", 3);
        Preferences.Save();
        Game.Wait(0.5);
        Assert.Contains(file, ReadNotice());

        Game.Back();
        Game.Wait(0.5);
        Assert.Equal(failing, ExitText);

        // Said again as soon as the file is saved, the dialog still open; and only then.
        Host.Files = new DiskFileSystem();
        Preferences.SetInt("volume", 4);
        Profile.instance.Write();
        Preferences.Save();
        // Read without a wait: the open dialog has to change during the save itself.
        Assert.Equal(saving, ExitText);
        Host.Logged.RemoveAll(entry => entry.Text.StartsWith(Expected[0], StringComparison.Ordinal)
            || entry.Text.StartsWith(Expected[1], StringComparison.Ordinal));
    }

    private string ExitText => Game.Find<ExitText>().RequireComponent<UiText>().Text;
}

namespace Glimhop.Tests;

/// <summary>A shipped file that is damaged or cannot be read is named in the log and to the player, and the game still comes up.</summary>
public sealed class DamagedContentTests() : GameTest(start: false)
{
    [Theory]
    [InlineData("Tables/packages.csv", "garbled", "The table packages has no rows: it is damaged.")]
    [InlineData("Tables/levels.csv", "empty", "The table levels has no rows: it is damaged.")]
    [InlineData("Tables/levels.csv", "cut short", "Could not load configuration! Reason: ")]
    [InlineData("Tables/characters.csv", "cut short", "The character table unlocks no character, so character 1 is unlocked.",
        "The table characters has no rows")]
    [InlineData("Tables/costs.csv", "unreadable", "Tables/costs.csv cannot be read: Read failed.", "The table costs has no rows")]
    [InlineData("Languages/English.txt", "garbled", "The language file English is damaged.")]
    [InlineData("Languages/English.txt", "unreadable", "English.txt cannot be read: Read failed.")]
    public void A_damaged_file_is_named_and_the_menu_still_comes_up(string file, string damage, params string[] problems)
    {
        Host.Files = damage == "unreadable"
            ? new FailingFileSystem((operation, path) => operation == "Read" && path.EndsWith(file, StringComparison.Ordinal))
            : new DamagedFileSystem(file, damage switch
            {
                "garbled" => bytes => [.. bytes.Select((value, index) => (byte)(value ^ (index * 31 % 251)))],
                "cut short" => bytes => bytes[..(bytes.Length / 2)],
                _ => _ => [],
            });

        Game.Start();
        Game.Wait(2);

        Assert.Equal(SceneNames.MainMenu, Stage.SceneName);
        Assert.Contains($" {Path.GetFileName(file)}. ", ReadNotice());
        Array.ForEach(problems, ExpectProblem);
        Host.Logged.RemoveAll(entry => entry.Text.StartsWith("Unknown textID", StringComparison.Ordinal));
    }
}

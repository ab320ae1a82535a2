/*
 * Starts the whole game on a file system that spoils one chosen file, and checks the notice to the
 * player and the problems in the log. Damaged turns a file name and a word for the damage into
 * that file system, which has to be in Host.Files before Game.Start, hence start: false. One test
 * covers files whose damage shows by the time the main menu is up, the other those whose damage
 * shows on entering a level.
 */
namespace Glimhop.Tests;

/// <summary>A shipped file that is damaged or cannot be read is named in the log and to the player, and the game still comes up.</summary>
public sealed class DamagedContentTests() : GameTest(start: false)
{
    private const string CannotBeBuilt = "The level wood_1 cannot be built.";

    [Theory]
    [InlineData("Tables/packages.csv", "garbled", "The table packages has no rows: it is damaged.")]
    [InlineData("Tables/levels.csv", "empty", "The table levels has no rows: it is damaged.")]
    [InlineData("Tables/levels.csv", "cut short", "Could not load configuration! Reason: ")]
    [InlineData("Tables/characters.csv", "cut short", "The character table unlocks no character, so character 1 is unlocked.",
        "The table characters has no rows")]
    [InlineData("Tables/costs.csv", "unreadable", "Tables/costs.csv cannot be read: Read failed.", "The table costs has no rows")]
    [InlineData("Languages/English.txt", "garbled", "The language file English is damaged.")]
    [InlineData("Languages/English.txt", "unreadable", "English.txt cannot be read: Read failed.", "The language file English is damaged.")]
    [InlineData("Languages/English.txt", "cut short", "The language file English is damaged.")]
    [InlineData("Languages/English.txt", "empty", "The language file English is damaged.")]
    [InlineData("Fonts/regular.ttf", "cut short", "The font file \"Fonts/regular.ttf\" is missing or damaged.")]
    [InlineData("Fonts/bold.kerning", "unreadable", "The font file \"Fonts/bold.kerning\" is missing or damaged.")]
    [InlineData("Sounds/menu.wav", "cut short", "The sound \"menu\" cannot be read: ")]
    [InlineData("Sounds/menu.wav", "unreadable", "The sound \"menu\" cannot be read: OpenRead failed.")]
    public void A_damaged_file_is_named_once_and_the_menu_still_comes_up(string file, string damage, params string[] problems)
    {
        Host.Files = Damaged(file, damage);

        Game.Start();
        Game.Wait(2);

        Assert.Equal(SceneNames.MainMenu, Stage.SceneName);
        Assert.Contains($" {Path.GetFileName(file)}. ", ReadNotice());
        // A further second without a notice shows that the file was reported once and not again by
        // a later read.
        Game.Wait(1);
        Assert.Null(Notices.Current);
        Array.ForEach(problems, ExpectProblem);
        // Texts that a damaged language file no longer supplies are logged by id; those entries
        // are a consequence and are not counted here.
        Host.Logged.RemoveAll(entry => entry.Text.StartsWith("Unknown textID", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("Project/LevelsSerialized/wood_1.ldat", "cut short", "Deserializing level data failed!",
        "Exception during Deserialize levelData: ", CannotBeBuilt)]
    [InlineData("Project/LevelsSerialized/wood_1.ldat", "unreadable", "Error loading File wood_1", CannotBeBuilt)]
    [InlineData("Sounds/wood.wav", "cut short", "The sound \"wood\" cannot be read: ")]
    [InlineData("Project/AssetPacks/themesbundle.wood", "unreadable", "The asset pack \"themesbundle.wood\" is missing or cannot be read.",
        "--Error:Loading Bundle themesbundle.wood failed!", "is in no loaded asset pack")]
    public void A_file_that_a_level_reads_is_named_once_when_the_level_is_entered(string file, string damage,
        params string[] problems)
    {
        Host.Files = Damaged(file, damage);
        Game.Start();

        JumpIntoLevel("wood_1");
        Assert.Contains($" {Path.GetFileName(file)}. ", ReadNotice());
        // The second visit needs the same file again, but must not bring up a second notice.
        JumpBackToMap();
        JumpIntoLevel("wood_1");
        Game.Wait(1);

        Assert.Null(Notices.Current);
        Array.ForEach(problems, ExpectProblem);
    }

    /// <summary>
    /// An unreadable file throws on reading, while the other kinds read normally and have their
    /// bytes changed. "garbled" keeps the length and XORs by position: byte 0 is unchanged, byte 1
    /// is XORed with 31 and byte 9 with 28 (279 % 251). "cut short" keeps the first half, rounded
    /// down, so 5 bytes become 2. Any other word, such as "empty", leaves no bytes.
    /// </summary>
    private static IFileSystem Damaged(string file, string damage) => damage == "unreadable"
        ? new FailingFileSystem((operation, path) => operation is "Read" or "OpenRead" && path.EndsWith(file, StringComparison.Ordinal))
        : new DamagedFileSystem(file, damage switch
        {
            "garbled" => bytes => [.. bytes.Select((value, index) => (byte)(value ^ (index * 31 % 251)))],
            "cut short" => bytes => bytes[..(bytes.Length / 2)],
            _ => _ => [],
        });
}

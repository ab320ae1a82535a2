/*
 * Bakes tab-separated texts with LanguageStep and checks the merged tables and the faults. The
 * constructor writes a valid English source in two files; each test adds one more file and bakes.
 * English is the measure: other languages must have its ids and its tokens.
 */
using Glimhop.Data;

namespace Glimhop.Tests;

public sealed class LanguageStepTests : IDisposable
{
    private readonly string repository = Directory.CreateTempSubdirectory("glimhop-bake").FullName;

    public LanguageStepTests()
    {
        // The note, the blank line and the other file's CRLF ending must all be absent from the
        // baked rows.
        Author("English/map.tsv", "# A note\nLC_Level\tLevel {number} of {count}\n\n");
        Author("English/story.tsv", "LC_Call\t\"Hop!\" said Pip\r\n");
    }

    /// <summary>
    /// Makes a new Bakery at each use, but over the same folders, so OutputFolder still leads to
    /// what an earlier one baked.
    /// </summary>
    private Bakery Bakery => new(repository, Path.Combine(repository, "baked"));

    public void Dispose() => Directory.Delete(repository, recursive: true);

    [Fact]
    public void Feature_files_merge_into_a_table_that_the_game_reads_back()
    {
        // Tokens may change their order, and LC_CALL counts as LC_Call: ids are matched without
        // regard to case.
        Author("Russian/all.tsv", "LC_Level\tИз {count} уровень {number}\nLC_CALL\t«Прыг!»");

        Assert.Empty(Bakery.Bake([new LanguageStep()]));

        var english = new TabDelimitedTableReader(File.ReadAllText(Path.Combine(Bakery.OutputFolder, "Languages/English.txt")));
        Assert.Equal(["LC_Level", "Level {number} of {count}"], english.GetRow(0));
        Assert.Equal(["LC_Call", "\"Hop!\" said Pip"], english.GetRow(1));
        Assert.True(File.Exists(Path.Combine(Bakery.OutputFolder, "Languages/Russian.txt")));
    }

    /// <summary>
    /// Each German case is right but for one thing, since Single demands exactly one fault. The
    /// first leaves out an id, the second renames a token, and the third adds an id that English
    /// lacks.
    /// </summary>
    [Theory]
    [InlineData("English/tips.tsv", "lc_call\t-", "is not an \"LC_\" id")]
    [InlineData("English/tips.tsv", "LC_Tip with no tab", "is not an \"LC_\" id")]
    [InlineData("English/tips.tsv", "LC_CALL\tAgain", "LC_CALL is already in story.tsv")]
    [InlineData("English/tips.tsv", "LC_Tip\t跳", "LC_Tip uses U+8DF3")]
    [InlineData("German/all.tsv", "LC_Call\tHopp", "LC_Level is missing in German")]
    [InlineData("German/all.tsv", "LC_Call\tHopp\nLC_Level\t{Zahl} von {count}", "LC_Level has the tokens")]
    [InlineData("German/all.tsv", "LC_Call\tHopp\nLC_Level\t{number} von {count}\nLC_Old\tAlt", "LC_Old has no English text")]
    public void A_faulty_text_fails_the_bake(string file, string lines, string fault)
    {
        Author(file, lines);

        Assert.Contains(fault, Assert.Single(Bakery.Bake([new LanguageStep()])).Message);
    }

    private void Author(string file, string lines)
    {
        var path = Path.Combine(repository, "content/languages", file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, lines);
    }
}

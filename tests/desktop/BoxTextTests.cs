/*
 * Checks how BoxText.Fit makes a message fit a box with a limited number of lines of limited
 * length. Prose is wrapped between words, a path too long for a line loses its middle, and surplus
 * lines give way to a gap. The tests split the fitted text at its line breaks and look at single
 * lines.
 */
using System.Text;
using Glimhop.Desktop;

namespace Glimhop.Tests;

public sealed class BoxTextTests
{
    static string[] LinesOf(string text) => BoxText.Fit(text).Split('\n');

    static void AssertFits(string[] lines)
    {
        Assert.InRange(lines.Length, 1, BoxText.MostLines);
        Assert.All(lines, line => Assert.InRange(line.Length, 0, BoxText.LineLength));
    }

    [Fact]
    public void AVeryLongPathLosesItsMiddleAndKeepsItsStartAndItsFileName()
    {
        // Over 5000 characters, so the path must be cut wherever it is placed.
        var folder = "/home/player/" + string.Join('/', Enumerable.Repeat(new string('d', 200), 25));
        var lines = LinesOf($"The data folder {folder}/Profile.dat cannot be made: Access to the path '{folder}' is denied.");

        AssertFits(lines);
        Assert.Equal("The data folder", lines[0]);
        Assert.StartsWith("/home/player/ddd", lines[1]);
        // The cut path fills its line, so the words after it start on the next one.
        Assert.EndsWith(".../Profile.dat", lines[1]);
        Assert.StartsWith("'/home/player/ddd", lines[^2]);
        Assert.Equal("is denied.", lines[^1]);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(5000)]
    public void ALongLastNameKeepsItsEndWithinTheLine(int length)
    {
        // The closing mark tells the name's true end from any other stretch of it.
        var name = new string('n', length - 1) + "!";

        var line = Assert.Single(LinesOf($"/saves/{name}"));

        Assert.Equal(BoxText.LineLength, line.Length);
        Assert.StartsWith("/saves/nnn", line);
        Assert.EndsWith("nnn!", line);
        Assert.Contains("...", line);
    }

    /// <summary>A lone half would reach the box as U+FFFD.</summary>
    [Theory]
    [InlineData("/saves/")]
    [InlineData("/saves/x")]
    public void NoCutPartsACharacterWrittenInTwoHalves(string start)
    {
        // Each frog takes two UTF-16 units. The two starts differ by one unit, so a cut at a fixed
        // place would split a frog in one of the cases.
        var line = Assert.Single(LinesOf(start + string.Concat(Enumerable.Repeat("🐸", 100))));

        Assert.Contains("...", line);
        // Encoding replaces a lone half, so the line would come back changed.
        Assert.Equal(line, Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(line)));
    }

    [Fact]
    public void ProseIsWrappedBetweenWordsAndItsParagraphsStay()
    {
        var sentence = string.Join(' ', Enumerable.Repeat("Your saved game could not be read.", 4));

        var lines = LinesOf($"{sentence}\n\n/saves/Profile.dat");

        AssertFits(lines);
        // Joining with spaces gives the sentence back only if each break took the place of one
        // space and no word was lost or cut.
        Assert.Equal(sentence, string.Join(' ', lines[..^2]));
        Assert.Equal(["", "/saves/Profile.dat"], lines[^2..]);
    }

    [Fact]
    public void AShortTextIsLeftAsItIs()
    {
        const string Text = "Glimhop is already running.\nIts window is open.";

        Assert.Equal(Text, BoxText.Fit(Text));
    }

    [Fact]
    public void TooManyLinesEndInAGap()
    {
        // Each line is short, so only their number is too great; the gap counts among the lines
        // allowed.
        var lines = LinesOf(string.Join('\n', Enumerable.Range(0, 100)));

        AssertFits(lines);
        Assert.Equal("...", lines[^1]);
    }
}

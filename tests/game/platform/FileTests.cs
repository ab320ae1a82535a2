using Glimhop.Platform;
using static Glimhop.Platform.WrappedSystemIO.FileHelperFunctions;
using GameFile = Glimhop.Platform.WrappedSystemIO.File;

namespace Glimhop.Tests;

public class FileTests : EngineTest
{
    [Theory]
    [InlineData(@"temp\log.txt", "~/temp/log.txt")]
    [InlineData("/var/saves/", "/var/saves")]
    [InlineData(@"C:\saves\a", "C:/saves/a")]
    [InlineData("/", "~/")]
    public void RelativePathsLieUnderTheDataFolder(string path, string resolved) =>
        Assert.Equal(resolved.Replace("~", NormalizePath(Host.DataFolder)), GetCorrectStoragePath(path));

    [Theory]
    [InlineData(@"a\b\c.tar.gz", @"a\b/", "c.tar", ".gz", @"a\b\c.tar")]
    [InlineData("v1.2/name", "v1.2/", "name", ".2/name", "v1")]
    [InlineData("name", "", "name", null, "name")]
    public void PathsComeApart(string path, string folder, string name, string? extension, string trimmed) => Assert.Equal(
        (folder, name, extension, trimmed),
        (GetFileDirectory(path), GetFileNameWithoutExt(path), GetFileExt(path), TrimFileExt(path)));

    [Fact]
    public void TextIsUtf16WithoutAMark()
    {
        GameFile.WriteAllLines("lines", ["ж", ""]);
        GameFile.WriteAllBytes("odd", [1, 2, 3]);

        Assert.Equal("36040D000A00", Convert.ToHexString(GameFile.ReadAllBytes("lines")));
        Assert.Equal(["ж", ""], GameFile.ReadAllLines("lines"));
        Assert.Throws<ArgumentException>(() => GameFile.ReadAllText("odd"));
    }

    [Fact]
    public void AStreamThatReadsShortIsCopiedToItsEnd()
    {
        var bytes = Enumerable.Range(0, 3000).Select(n => (byte)n).ToArray();

        var copy = GameFile.CopyToMemoryStream(new TrickleStream(bytes));

        Assert.Equal(0, copy.Position);
        Assert.Equal(bytes, copy.ToArray());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void XmlIsReadFromAPathOrAnAddressAndAMissingFileReadsEmpty(bool asAddress)
    {
        var path = Path.Combine(Host.DataFolder, "pair.xml");
        File.WriteAllText(path, XmlFileReader.SerializeObjectToXmlString(new StringKeyValuePair("k", "é")));
        var location = asAddress ? new Uri(path).AbsoluteUri : path;
        var calls = new List<string>();

        foreach (var file in new[] { location, location + ".missing" })
        {
            foreach (EngineWait wait in XmlFileReader.ReadXmlFile(file, calls.Add, () => calls.Add("not found")))
                Assert.True(wait.IsDone);
        }

        Assert.Equal("é", XmlFileReader.DeserializeXmlStringStream<StringKeyValuePair>(calls[0])?.value);
        Assert.Equal(["not found", ""], calls[1..]);
        if (asAddress)
            ExpectProblem("pair.xml.missing");
    }

    [Fact]
    public void APreferenceIsStoredAtItsFirstReadAndAnnouncesEveryWrite()
    {
        var heard = new List<bool>();
        var started = new PlayerPreferences.Bool("Started", false) { Changed = heard.Add };

        Assert.Equal((false, false, true), (started.hasKey, started.value, started.hasKey));
        started.value = true;
        started.value = true;

        Assert.Equal([true, true], heard);
        var game = App.Game;
        Host.Kill();
        Host.Start(game);
        Assert.True(started.value);
    }

    [Fact]
    public void ReadingAMissingKeyAddsItAndTheFirstOfTwoWins()
    {
        var texts = new SerializableStringDictionary();
        var numbers = new SerializableDictionary<string, int>();
        texts.Add("a", "first");
        texts.Add("a", "second");
        numbers["a"] = 1;

        Assert.Equal(("first", null, 1, 0), (texts["a"], texts["b"], numbers["a"], numbers["b"]));
        Assert.True(texts.ContainsKey("b") && numbers.ContainsKey("b") && texts.Remove("a"));
        Assert.Equal("second", texts["a"]);
    }

    private sealed class TrickleStream(byte[] bytes) : MemoryStream(bytes)
    {
        public override int Read(byte[] buffer, int offset, int count) => base.Read(buffer, offset, Math.Min(count, 100));
    }
}

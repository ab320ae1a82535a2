/*
 * Checks the game's file layer: path handling, text encoding, stream copying, XML reading, folder
 * creation, stored preferences and the serializable dictionaries. Files are written below the
 * host's data folder and read back through the game's own wrappers. The aliases GameFile and
 * GameDirectory mark those wrappers, while plain File and Directory are the system's, used to
 * prepare or inspect the disk independently.
 */
using static Glimhop.Platform.WrappedSystemIO.FileHelperFunctions;
using GameDirectory = Glimhop.Platform.WrappedSystemIO.Directory;
using GameFile = Glimhop.Platform.WrappedSystemIO.File;

namespace Glimhop.Tests;

public class FileTests : EngineTest
{
    /// <summary>
    /// The tilde stands for the normalized data folder. Rooted paths, with a drive letter too, stay
    /// where they are, backslashes become slashes and a closing slash goes, except that a lone "/"
    /// means the data folder with its slash.
    /// </summary>
    [Theory]
    [InlineData(@"temp\log.txt", "~/temp/log.txt")]
    [InlineData("/var/saves/", "/var/saves")]
    [InlineData(@"C:\saves\a", "C:/saves/a")]
    [InlineData("/", "~/")]
    public void Relative_paths_lie_under_the_data_folder(string path, string resolved) =>
        Assert.Equal(resolved.Replace("~", NormalizePath(Host.DataFolder)), GetCorrectStoragePath(path));

    /// <summary>
    /// The extension runs from the last dot of the whole path, so "v1.2/name" is cut at the dot in
    /// its folder, giving ".2/name" and "v1". Without a dot the extension is null and trimming
    /// changes nothing.
    /// </summary>
    [Theory]
    [InlineData(@"a\b\c.tar.gz", @"a\b/", "c.tar", ".gz", @"a\b\c.tar")]
    [InlineData("v1.2/name", "v1.2/", "name", ".2/name", "v1")]
    [InlineData("name", "", "name", null, "name")]
    public void Paths_come_apart(string path, string folder, string name, string? extension, string trimmed) => Assert.Equal(
        (folder, name, extension, trimmed),
        (GetFileDirectory(path), GetFileNameWithoutExt(path), GetFileExt(path), TrimFileExt(path)));

    [Fact]
    public void Text_is_utf16_without_a_mark()
    {
        GameFile.WriteAllLines("lines", ["ж", ""]);
        // Three bytes cannot be split into two-byte characters, so reading them as text must
        // throw.
        GameFile.WriteAllBytes("odd", [1, 2, 3]);

        // 3604 is "ж" (U+0436) with its low byte first, and 0D000A00 is the line break. No byte
        // order mark precedes them, and nothing follows the break because the second line is
        // empty.
        Assert.Equal("36040D000A00", Convert.ToHexString(GameFile.ReadAllBytes("lines")));
        Assert.Equal(["ж", ""], GameFile.ReadAllLines("lines"));
        Assert.Throws<ArgumentException>(() => GameFile.ReadAllText("odd"));
    }

    [Fact]
    public void A_stream_that_reads_short_is_copied_to_its_end()
    {
        var bytes = Enumerable.Range(0, 3000).Select(n => (byte)n).ToArray();

        var copy = GameFile.CopyToMemoryStream(new TrickleStream(bytes));

        // The copy is rewound, so a caller can read it from the start.
        Assert.Equal(0, copy.Position);
        Assert.Equal(bytes, copy.ToArray());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Xml_is_read_from_a_path_or_an_address_and_a_missing_file_reads_empty(bool asAddress)
    {
        var path = Path.Combine(Host.DataFolder, "pair.xml");
        File.WriteAllText(path, XmlFileReader.SerializeObjectToXmlString(new StringKeyValuePair("k", "é")));
        var location = asAddress ? new Uri(path).AbsoluteUri : path;
        var calls = new List<string>();

        foreach (var file in new[] { location, location + ".missing" })
        {
            // The reader is a sequence of waits that advances only while it is enumerated. Each
            // wait must already be done, since no frames run here.
            foreach (EngineWait wait in XmlFileReader.ReadXmlFile(file, calls.Add, () => calls.Add("not found")))
                Assert.True(wait.IsDone);
        }

        Assert.Equal("é", XmlFileReader.DeserializeXmlStringStream<StringKeyValuePair>(calls[0])?.value);
        // A missing file triggers the not-found callback first and then still delivers an empty
        // text.
        Assert.Equal(["not found", ""], calls[1..]);
        if (asAddress)
            ExpectProblem("pair.xml.missing");
    }

    [Fact]
    public void Folders_are_made_with_those_above_them_but_never_the_data_folder_again()
    {
        var nested = Path.Combine(Host.DataFolder, "a", "b");
        GameDirectory.CreateDirectory(nested);
        Assert.True(GameDirectory.Exists(nested));

        // Without the data folder, creating a folder inside it, or the data folder itself, must
        // throw instead of bringing it back.
        Directory.Delete(Host.DataFolder, recursive: true);

        Assert.Throws<DirectoryNotFoundException>(() => GameDirectory.CreateDirectory(nested));
        Assert.Throws<DirectoryNotFoundException>(() => GameDirectory.CreateDirectory(Host.DataFolder + "/"));
        Assert.False(Directory.Exists(Host.DataFolder));
    }

    [Fact]
    public void A_preference_is_stored_at_its_first_read_and_announces_every_write()
    {
        var heard = new List<bool>();
        var started = new PlayerPreferences.Bool("Started", false) { Changed = heard.Add };

        // The tuple is evaluated from left to right: no key yet, then the read that stores the
        // default, then the key exists.
        Assert.Equal((false, false, true), (started.hasKey, started.value, started.hasKey));
        started.value = true;
        started.value = true;

        // Writing the same value twice is announced twice, while the first read, which stores the
        // default, is not announced.
        Assert.Equal([true, true], heard);
        var game = App.Game;
        // Killing and restarting the host shows that the value outlives the process without an
        // explicit save.
        Host.Kill();
        Host.Start(game);
        Assert.True(started.value);
    }

    [Fact]
    public void Reading_a_missing_key_adds_it_and_the_first_of_two_wins()
    {
        var texts = new SerializableStringDictionary();
        var numbers = new SerializableDictionary<string, int>();
        texts.Add("a", "first");
        texts.Add("a", "second");
        numbers["a"] = 1;

        Assert.Equal(("first", null, 1, 0), (texts["a"], texts["b"], numbers["a"], numbers["b"]));
        // Remove takes out just the first entry for "a", which uncovers the second one.
        Assert.True(texts.ContainsKey("b") && numbers.ContainsKey("b") && texts.Remove("a"));
        Assert.Equal("second", texts["a"]);
    }

    /// <summary>
    /// Hands out at most 100 bytes per call, as a stream is allowed to, so 3000 bytes take 30 reads
    /// and a single-read copy would come out short.
    /// </summary>
    private sealed class TrickleStream(byte[] bytes) : MemoryStream(bytes)
    {
        public override int Read(byte[] buffer, int offset, int count) => base.Read(buffer, offset, Math.Min(count, 100));
    }
}

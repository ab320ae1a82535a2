using System.IO;
using System.Runtime.InteropServices;
using static Glimhop.Platform.WrappedSystemIO.FileHelperFunctions;

namespace Glimhop.Platform.WrappedSystemIO;

/// <summary>The game's own files. Relative paths lie under the data folder, and text is UTF-16LE without a mark.</summary>
public static class File
{
    private const int BlockSize = 1024;

    private static IFileSystem Files => App.Host.Files;

    public static bool Exists(string path) => Files.Exists(GetCorrectStoragePath(path));

    public static byte[] ReadAllBytes(string path) => Files.Read(GetCorrectStoragePath(path));

    /// <summary>Replaces the file as a whole: a failure or a crash leaves the old content.</summary>
    public static void WriteAllBytes(string path, ReadOnlySpan<byte> bytes) =>
        Files.WriteAtomically(GetCorrectStoragePath(path), bytes);

    public static void Delete(string path) => Files.Delete(GetCorrectStoragePath(path));

    /// <summary>Renames a damaged file to a name not yet in use, and returns that.</summary>
    public static string SetAside(string path) => Files.SetAside(GetCorrectStoragePath(path));

    // Code unit by code unit, because an encoder would replace unpaired surrogates.
    public static void WriteFile(string path, string text) => WriteAllBytes(path, MemoryMarshal.AsBytes(text.AsSpan()));

    public static void WriteAllText(string path, string text) => WriteFile(path, text);

    public static void WriteAllLines(string path, string[] lines) => WriteFile(path, string.Join("\r\n", lines));

    public static string ReadAllText(string path)
    {
        var bytes = ReadAllBytes(path);
        return bytes.Length % sizeof(char) == 0
            ? new string(MemoryMarshal.Cast<byte, char>(bytes))
            : throw new ArgumentException("A file of odd length holds no UTF-16 text.", nameof(path));
    }

    public static string[] ReadAllLines(string path) => ReadAllText(path).Replace("\r", "").Split('\n');

    public static MemoryStream CopyToMemoryStream(Stream source)
    {
        var copy = new MemoryStream();
        source.CopyTo(copy, BlockSize);
        copy.Position = 0;
        return copy;
    }
}

/*
 * Splits and joins paths as plain strings without touching the disk; the storage path is
 * normalized first, while the splitting methods accept either separator as it stands.
 */
namespace Glimhop.Platform.WrappedSystemIO;

/// <summary>Path rules that are the same on every system: both "/" and "\" separate.</summary>
public static class FileHelperFunctions
{
    public static string NormalizePath(string fileName)
    {
        var path = fileName.Replace('\\', '/');
        return path.EndsWith('/') ? path[..^1] : path;
    }

    /// <summary>Puts a relative path under the data folder.</summary>
    public static string GetCorrectStoragePath(string fileName)
    {
        var path = NormalizePath(fileName);
        var root = NormalizePath(App.Host.DataFolder);
        // With both sides normalized, a path already under the root comes back without a second
        // root, so applying this twice does no harm.
        var isAbsolute = path is ['/', ..] || (path is [var drive, ':', ..] && char.IsAsciiLetter(drive));
        return isAbsolute || path.StartsWith(root, StringComparison.Ordinal) ? path : $"{root}/{path}";
    }

    public static string GetFileDirectory(string fileName) =>
        LastSeparator(fileName) is var separator and >= 0 ? fileName[..separator] + "/" : "";

    public static string GetFileNameWithExt(string fileName) => fileName[(LastSeparator(fileName) + 1)..];

    public static string? GetFileExt(string fileName) => fileName.LastIndexOf('.') is var dot and >= 0 ? fileName[dot..] : null;

    /// <summary>
    /// The folder goes first, so that a dot in its name is not taken for the extension's.
    /// </summary>
    public static string GetFileNameWithoutExt(string fileName) => TrimFileExt(GetFileNameWithExt(fileName));

    public static string TrimFileExt(string fileName) => fileName[..^(GetFileExt(fileName)?.Length ?? 0)];

    /// <summary>
    /// The first character lands in the lowest byte: 'A', 'B', 'C', 'D' give 0x44434241.
    /// </summary>
    public static int MakeFourCC(char ch0, char ch1, char ch2, char ch3) =>
        (byte)ch0 | ((byte)ch1 << 8) | ((byte)ch2 << 16) | ((byte)ch3 << 24);

    private static int LastSeparator(string fileName) => fileName.AsSpan().LastIndexOfAny('/', '\\');
}

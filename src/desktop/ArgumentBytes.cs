using System.Text;
using System.Text.Unicode;

namespace Glimhop.Desktop;

/// <summary>
/// The arguments as the system handed them over. .NET reads them as UTF-8 and puts U+FFFD for every byte sequence that is
/// none, so a folder name that is not UTF-8 would quietly become a different folder. Only the bytes tell for sure.
/// </summary>
static class ArgumentBytes
{
    const string LinuxArguments = "/proc/self/cmdline";

    /// <summary>The process's arguments, its own name first; none where the system keeps no bytes (Windows hands over UTF-16).</summary>
    public static IReadOnlyList<byte[]> Read()
    {
        if (!OperatingSystem.IsLinux())
            return [];
        try
        {
            var all = File.ReadAllBytes(LinuxArguments);
            var arguments = new List<byte[]>();
            foreach (var range in all.AsSpan().TrimEnd((byte)0).Split((byte)0))
                arguments.Add(all[range]);
            return arguments;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    /// <summary>
    /// When <paramref name="value"/>, an option's value as .NET read it, came from bytes that are no UTF-8, those bytes with
    /// each one that is not text written as \xFF; otherwise none. A value given as <c>--name=value</c> is found too.
    /// </summary>
    public static string? Undecoded(string value, IReadOnlyList<byte[]> arguments)
    {
        // A real name may hold U+FFFD itself; its bytes are then UTF-8 and tell so.
        if (!value.Contains('\uFFFD'))
            return null;
        foreach (var bytes in arguments)
        {
            if (Utf8.IsValid(bytes))
                continue;
            var read = Encoding.UTF8.GetString(bytes);
            if (!read.EndsWith(value, StringComparison.Ordinal))
                continue;
            // Before a value given in the same argument stand the option's name and '=' or ':', one byte a character.
            var prefix = read[..^value.Length];
            if (prefix.Length == 0 || (prefix[0] == '-' && prefix[^1] is '=' or ':' && Ascii.IsValid(prefix)))
                return Escaped(bytes.AsSpan(prefix.Length));
        }
        return null;
    }

    static string Escaped(ReadOnlySpan<byte> bytes)
    {
        var text = new StringBuilder();
        while (!bytes.IsEmpty)
        {
            var status = Rune.DecodeFromUtf8(bytes, out var rune, out var length);
            if (status == System.Buffers.OperationStatus.Done)
                text.Append(rune.ToString());
            else
                foreach (var stray in bytes[..length])
                    text.Append($"\\x{stray:X2}");
            bytes = bytes[length..];
        }
        return text.ToString();
    }
}

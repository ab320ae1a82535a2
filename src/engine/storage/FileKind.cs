using System.Runtime.InteropServices;

namespace Glimhop.Engine;

/// <summary>
/// What kind of thing lies at a path. .NET tells a folder from a file, but not a file from a pipe or a device, and
/// merely opening a pipe waits for a writer that may never come.
/// </summary>
internal static partial class FileKind
{
    private const int CurrentFolder = -100;
    private const uint WantType = 0x1;
    private const int ModeOffset = 28;
    private const int TypeBits = 0xF000;
    private const int RegularFileType = 0x8000;
    private const int FolderType = 0x4000;

    // The record's layout is the same on every Linux architecture, unlike the older call's.
    private const int RecordBytes = 256;

    /// <summary>
    /// Whether the path, after any links, names a pipe, a socket or a device. False for a plain file, a folder, and
    /// whatever cannot be looked at: opening it then says why.
    /// </summary>
    public static bool IsSpecial(string path)
    {
        if (!OperatingSystem.IsLinux())
            return false;

        Span<byte> record = stackalloc byte[RecordBytes];
        try
        {
            if (Statx(CurrentFolder, path, 0, WantType, ref MemoryMarshal.GetReference(record)) != 0)
                return false;
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library too old to tell: the file is opened as before.
            return false;
        }
        int type = BitConverter.ToUInt16(record[ModeOffset..]) & TypeBits;
        return type is not (RegularFileType or FolderType);
    }

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint mask, ref byte record);
}

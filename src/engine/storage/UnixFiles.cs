using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Glimhop.Engine;

/// <summary>
/// What .NET cannot do on Linux and macOS: tell a plain file from a pipe or a device, and open a file without waiting
/// for ever when a pipe lies there (a pipe opened for reading waits for a writer, and one opened for writing for a
/// reader). A file is opened without waiting, and only then looked at, so nothing can take its place in between.
/// </summary>
internal static partial class UnixFiles
{
    private const int ReadOnly = 0;
    private const int WriteOnly = 1;
    private const int LinuxNoWait = 0x800;
    private const int LinuxCloseOnStart = 0x80000;
    private const int MacNoWait = 0x4;
    private const int MacCloseOnStart = 0x1000000;

    private const int CurrentFolder = -100;
    private const int LinuxNoFollow = 0x100;
    private const int LinuxThisHandle = 0x1000;
    private const uint LinuxWantType = 0x1;
    private const int LinuxModeOffset = 28;
    private const int MacModeOffset = 4;

    // Room for the system's record of a file on every architecture.
    private const int RecordBytes = 256;

    private const int TypeBits = 0xF000;
    private const int FileType = 0x8000;
    private const int FolderType = 0x4000;
    private const int LinkType = 0xA000;

    private const int NoSuchFile = 2;
    private const int NotPermitted = 1;
    private const int PermissionDenied = 13;
    private const int NoReader = 6;
    private const int IsAFolder = 21;

    public static bool AreUsed => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    /// <summary>What lies at the path itself, links not followed. Nothing, for what cannot be looked at.</summary>
    public static PathKind KindOf(string path)
    {
        Span<byte> record = stackalloc byte[RecordBytes];
        int found = OperatingSystem.IsLinux()
            ? LinuxStatx(CurrentFolder, path, LinuxNoFollow, LinuxWantType, ref MemoryMarshal.GetReference(record))
            : RuntimeInformation.ProcessArchitecture == Architecture.X64
                ? MacLinkStatX64(path, ref MemoryMarshal.GetReference(record))
                : MacLinkStat(path, ref MemoryMarshal.GetReference(record));
        return found == 0 ? KindOf(record) : PathKind.Nothing;
    }

    /// <summary>Opens a plain file that exists, after any links, for reading or for writing.</summary>
    /// <exception cref="NotAFileException">What lies there is no plain file.</exception>
    public static SafeFileHandle OpenFile(string path, bool forWriting)
    {
        int flags = (forWriting ? WriteOnly : ReadOnly)
            | (OperatingSystem.IsLinux() ? LinuxNoWait | LinuxCloseOnStart : MacNoWait | MacCloseOnStart);
        int descriptor = Open(path, flags);
        if (descriptor < 0)
            throw FailureOf(path, Marshal.GetLastPInvokeError());

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        PathKind kind = KindOf(handle);
        if (kind == PathKind.File)
            return handle;
        handle.Dispose();
        throw new NotAFileException(path, kind);
    }

    private static PathKind KindOf(SafeFileHandle handle)
    {
        Span<byte> record = stackalloc byte[RecordBytes];
        int descriptor = (int)handle.DangerousGetHandle();
        int found = OperatingSystem.IsLinux()
            ? LinuxStatx(descriptor, "", LinuxThisHandle, LinuxWantType, ref MemoryMarshal.GetReference(record))
            : RuntimeInformation.ProcessArchitecture == Architecture.X64
                ? MacHandleStatX64(descriptor, ref MemoryMarshal.GetReference(record))
                : MacHandleStat(descriptor, ref MemoryMarshal.GetReference(record));
        if (found != 0)
            throw FailureOf("an open file", Marshal.GetLastPInvokeError());
        return KindOf(record);
    }

    private static PathKind KindOf(ReadOnlySpan<byte> record)
    {
        int mode = BitConverter.ToUInt16(record[(OperatingSystem.IsLinux() ? LinuxModeOffset : MacModeOffset)..]);
        return (mode & TypeBits) switch
        {
            FileType => PathKind.File,
            FolderType => PathKind.Folder,
            LinkType => PathKind.Link,
            _ => PathKind.Special,
        };
    }

    // As .NET words its own failures, so that callers tell them apart in the same way.
    private static Exception FailureOf(string path, int error)
    {
        string reason = $"{Marshal.GetPInvokeErrorMessage(error)}: '{path}'";
        return error switch
        {
            NoSuchFile => new FileNotFoundException(reason, path),
            NotPermitted or PermissionDenied => new UnauthorizedAccessException(reason),
            IsAFolder => new NotAFileException(path, PathKind.Folder),
            NoReader => new NotAFileException(path, PathKind.Special),
            _ => new IOException(reason, error),
        };
    }

    // Called with two arguments only: the third, for a file that is made, is passed differently on some systems.
    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int LinuxStatx(int folder, string path, int flags, uint mask, ref byte record);

    [LibraryImport("libc", EntryPoint = "lstat", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int MacLinkStat(string path, ref byte record);

    [LibraryImport("libc", EntryPoint = "lstat$INODE64", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int MacLinkStatX64(string path, ref byte record);

    [LibraryImport("libc", EntryPoint = "fstat", SetLastError = true)]
    private static partial int MacHandleStat(int descriptor, ref byte record);

    [LibraryImport("libc", EntryPoint = "fstat$INODE64", SetLastError = true)]
    private static partial int MacHandleStatX64(int descriptor, ref byte record);
}

using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Glimhop.Desktop;

/// <summary>
/// On Windows the game is a windowed program, so that no console opens beside it. Started from a console it still
/// answers there: the help, the version, a mistyped option and the problems it logs.
/// </summary>
static partial class ParentConsole
{
    const uint AttachParentProcess = unchecked((uint)-1);
    const int StandardOutput = -11;
    const int StandardError = -12;
    const uint FileTypeDisk = 1;
    const uint FileTypeCharacter = 2;
    const uint FileTypePipe = 3;
    const uint GenericWrite = 0x40000000;
    const uint ShareWrite = 2;
    const uint OpenExisting = 3;

    /// <summary>Before anything writes to the console: the console keeps the writers it has handed out.</summary>
    public static void AttachOnWindows()
    {
        if (!OperatingSystem.IsWindows())
            return;

        // Output that goes to a file, a pipe or a device such as NUL already has its place.
        var outputIsSent = IsSentElsewhere(StandardOutput);
        var errorIsSent = IsSentElsewhere(StandardError);
        if ((outputIsSent && errorIsSent) || !AttachConsole(AttachParentProcess))
            return;

        var console = CreateFileW("CONOUT$", GenericWrite, ShareWrite, 0, OpenExisting, 0, 0);
        if (console.IsInvalid)
            return;
        // A stream that cannot seek gets the byte-order mark before its first line, and a console would show it.
        var encoding = Console.OutputEncoding;
        if (encoding.CodePage == Encoding.UTF8.CodePage)
            encoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
        // One lock for both: the console wraps each writer in a lock of its own, and they share a buffer.
        var writer = TextWriter.Synchronized(
            new StreamWriter(new FileStream(console, FileAccess.Write), encoding) { AutoFlush = true });
        if (!outputIsSent)
            Console.SetOut(writer);
        if (!errorIsSent)
            Console.SetError(writer);
    }

    static bool IsSentElsewhere(int stream)
    {
        var handle = GetStdHandle(stream);
        return GetFileType(handle) switch
        {
            FileTypeDisk or FileTypePipe => true,
            FileTypeCharacter => !GetConsoleMode(handle, out _),
            _ => false,
        };
    }

    [LibraryImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);

    [LibraryImport("kernel32")]
    private static partial nint GetStdHandle(int stream);

    [LibraryImport("kernel32")]
    private static partial uint GetFileType(nint handle);

    [LibraryImport("kernel32")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetConsoleMode(nint handle, out uint mode);

    [LibraryImport("kernel32", StringMarshalling = StringMarshalling.Utf16)]
    private static partial SafeFileHandle CreateFileW(
        string name, uint access, uint share, nint security, uint creation, uint flags, nint template);
}

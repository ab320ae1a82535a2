using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Glimhop.Desktop;

/// <summary>Keeps a second game off the same data folder, where each would save over the other's progress.</summary>
/// <remarks>
/// On Linux and macOS the folder itself is locked: whatever lies in it, however full or read-only its disk, the lock
/// holds. Windows cannot lock a folder without keeping everyone out of it, so there a file in it is held open alone.
/// </remarks>
sealed partial class DataFolderClaim : IDisposable
{
    public const string AlreadyRunning = "The game is already running. Two at once would save over each other.";
    const string WindowsFileName = "game.lock";

    const int WindowsSharingViolation = 32;
    const int WindowsLockViolation = 33;
    const int LowWord = 0xFFFF;

    const int ReadOnly = 0;
    // A child such as the browser that opens a link must not inherit the lock and hold it after the game has ended.
    const int LinuxCloseOnExec = 0x80000;
    const int MacCloseOnExec = 0x1000000;
    const int Exclusive = 2;
    const int NoWait = 4;
    const int LinuxWouldBlock = 11;
    const int MacWouldBlock = 35;

    // The system lets go of it when the process ends, however it ends.
    readonly SafeFileHandle? held;

    public DataFolderClaim(string dataFolder)
    {
        Refusal = OperatingSystem.IsWindows() ? HoldFileIn(dataFolder, out held) : LockFolder(dataFolder, out held);
        if (Refusal is not null)
            held?.Dispose();
    }

    /// <summary>Why the game must not play on this folder, or null when the folder is this game's alone.</summary>
    public string? Refusal { get; }

    public void Dispose() => held?.Dispose();

    static string? LockFolder(string dataFolder, out SafeFileHandle? held)
    {
        var closeOnExec = OperatingSystem.IsMacOS() ? MacCloseOnExec : LinuxCloseOnExec;
        held = null;
        var folder = Open(dataFolder, ReadOnly | closeOnExec);
        if (folder < 0)
            return WhyNotClaimed(dataFolder, Marshal.GetLastPInvokeErrorMessage());
        held = new SafeFileHandle(folder, ownsHandle: true);
        if (Lock(held, Exclusive | NoWait) == 0)
            return null;
        var error = Marshal.GetLastPInvokeError();
        return error == (OperatingSystem.IsMacOS() ? MacWouldBlock : LinuxWouldBlock)
            ? AlreadyRunning
            : WhyNotClaimed(dataFolder, Marshal.GetPInvokeErrorMessage(error));
    }

    static string? HoldFileIn(string dataFolder, out SafeFileHandle? held)
    {
        held = null;
        var path = Path.Combine(dataFolder, WindowsFileName);
        // Named, rather than told as "access denied".
        if (Directory.Exists(path))
            return WhyNotClaimed(path, "It is a folder, not a file.");
        try
        {
            held = File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            return null;
        }
        catch (Exception fault) when (fault.IsFileFailure)
        {
            // A read-only or full disk and a file that may not be read keep the game from starting too: without the
            // lock a second copy could come in.
            return fault.GetType() == typeof(IOException)
                && (fault.HResult & LowWord) is WindowsSharingViolation or WindowsLockViolation
                ? AlreadyRunning
                : WhyNotClaimed(path, fault.Message);
        }
    }

    static string WhyNotClaimed(string path, string fault) =>
        $"The game cannot mark its data folder as in use, so it will not start: two copies at once would save over each other."
        + $"\n\n{path}\n{fault}";

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Lock(SafeFileHandle file, int operation);
}

namespace Glimhop.Desktop;

/// <summary>Keeps a second game off the same data folder, where each would save over the other's progress.</summary>
sealed class DataFolderClaim : IDisposable
{
    public const string FileName = "game.lock";

    // What the system answers when another process holds the lock.
    const int WindowsSharingViolation = 32;
    const int WindowsLockViolation = 33;
    const int LinuxWouldBlock = 11;
    const int MacWouldBlock = 35;
    const int LowWord = 0xFFFF;

    // The system lets go of it when the process ends, however it ends.
    readonly FileStream? held;

    public DataFolderClaim(string dataFolder, IFileSystem files)
    {
        var path = Path.Combine(dataFolder, FileName);

        // Opening a pipe would wait for a writer that may never come. A folder is named, rather than "access denied".
        if (files.FolderExists(path) || files.IsSpecial(path))
        {
            Refusal = WhyNotClaimed(path, "It is not a file.");
            return;
        }

        try
        {
            held = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (Exception fault) when (fault.IsFileFailure)
        {
            // Playing without the lock would let a second copy in: a folder in its place, a read-only or full disk and a
            // file that may not be read all keep the game from starting, and say why.
            Refusal = IsHeldElsewhere(fault)
                ? "The game is already running. Two at once would save over each other."
                : WhyNotClaimed(path, fault.Message);
        }
    }

    /// <summary>Why the game must not play on this folder, or null when the folder is this game's alone.</summary>
    public string? Refusal { get; }

    public void Dispose() => held?.Dispose();

    static string WhyNotClaimed(string path, string fault) =>
        $"The game cannot mark its data folder as in use, so it will not start: two copies at once would save over each other."
        + $"\n\n{path}\n{fault}";

    static bool IsHeldElsewhere(Exception fault)
    {
        if (fault.GetType() != typeof(IOException))
            return false;
        if (OperatingSystem.IsWindows())
            return (fault.HResult & LowWord) is WindowsSharingViolation or WindowsLockViolation;
        return fault.HResult == (OperatingSystem.IsMacOS() ? MacWouldBlock : LinuxWouldBlock);
    }
}

namespace Glimhop.Tests;

/// <summary>The real disk, except for the operations that a test makes fail. A failing write leaves half its bytes.</summary>
internal sealed class FailingFileSystem(Func<string, string, bool> fails) : IFileSystem
{
    private readonly DiskFileSystem disk = new();

    /// <summary>What the failures carry to tell their cause: the system's error number, or a plain failure's code.</summary>
    public int ErrorCode { get; init; } = new IOException().HResult;

    /// <summary>As with a folder that may not be entered, no file seems to exist.</summary>
    public bool IsOutOfReach { get; init; }

    public bool Exists(string path) => !IsOutOfReach && disk.Exists(path);

    public byte[] Read(string path) => Checked(nameof(Read), path).Read(path);

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        disk.Write(path, bytes[..(bytes.Length / 2)]);
        Checked(nameof(Write), path).Write(path, bytes);
    }

    public Stream Open(string path, FileMode mode, FileAccess access) => Checked(nameof(Open), path).Open(path, mode, access);

    public void Move(string from, string to) => Checked(nameof(Move), to).Move(from, to);

    public void Delete(string path) => Checked(nameof(Delete), path).Delete(path);

    public bool FolderExists(string path) => disk.FolderExists(path);

    public bool IsSpecial(string path) => !IsOutOfReach && disk.IsSpecial(path);

    public void CreateFolder(string path) => disk.CreateFolder(path);

    public void DeleteFolder(string path) => disk.DeleteFolder(path);

    public IReadOnlyList<string> List(string folder) => disk.List(folder);

    private DiskFileSystem Checked(string operation, string path) =>
        fails(operation, path) ? throw new IOException($"{operation} failed.", ErrorCode) : disk;
}

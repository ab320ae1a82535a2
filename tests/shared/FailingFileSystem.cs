namespace Glimhop.Tests;

/// <summary>The real disk, except for the operations that a test makes fail. A failing write leaves half its bytes.</summary>
internal sealed class FailingFileSystem(Func<string, string, bool> fails) : IFileSystem
{
    private readonly DiskFileSystem disk = new();

    /// <summary>What the failures carry to tell their cause: the system's error number, or a plain failure's code.</summary>
    public int ErrorCode { get; init; } = new IOException().HResult;

    /// <summary>As with a folder that may not be entered, no file seems to exist.</summary>
    public bool IsOutOfReach { get; init; }

    public PathKind KindOf(string path) => IsOutOfReach ? PathKind.Nothing : disk.KindOf(path);

    public string? LinkTarget(string path) => IsOutOfReach ? null : disk.LinkTarget(path);

    public bool Exists(string path) => !IsOutOfReach && disk.Exists(path);

    public bool FolderExists(string path) => disk.FolderExists(path);

    public byte[] Read(string path, int maximumBytes = int.MaxValue) => Checked(nameof(Read), path).Read(path, maximumBytes);

    public Stream OpenRead(string path) => Checked(nameof(OpenRead), path).OpenRead(path);

    public void WriteNew(string path, ReadOnlySpan<byte> bytes, bool toDisk)
    {
        if (!fails(nameof(WriteNew), path))
        {
            disk.WriteNew(path, bytes, toDisk);
            return;
        }
        disk.WriteNew(path, bytes[..(bytes.Length / 2)], toDisk);
        throw Failure(nameof(WriteNew));
    }

    public bool Append(string path, ReadOnlySpan<byte> bytes, long maximumBytes) =>
        Checked(nameof(Append), path).Append(path, bytes, maximumBytes);

    public void Move(string from, string to) => Checked(nameof(Move), to).Move(from, to);

    public void Delete(string path) => Checked(nameof(Delete), path).Delete(path);

    public void CreateFolder(string path) => disk.CreateFolder(path);

    public void DeleteFolder(string path) => disk.DeleteFolder(path);

    public IReadOnlyList<string> List(string folder) => disk.List(folder);

    private DiskFileSystem Checked(string operation, string path) => fails(operation, path) ? throw Failure(operation) : disk;

    private IOException Failure(string operation) => new($"{operation} failed.", ErrorCode);
}

namespace Glimhop.Tests;

/// <summary>The real disk, except that the files whose paths end in a name read as the damage makes them.</summary>
internal sealed class DamagedFileSystem(string name, Func<byte[], byte[]> damage) : IFileSystem
{
    private readonly DiskFileSystem disk = new();

    public PathKind KindOf(string path) => disk.KindOf(path);

    public string? LinkTarget(string path) => disk.LinkTarget(path);

    public bool Exists(string path) => disk.Exists(path);

    public bool FolderExists(string path) => disk.FolderExists(path);

    public byte[] Read(string path, int maximumBytes = int.MaxValue) =>
        IsDamaged(path) ? damage(disk.Read(path, maximumBytes)) : disk.Read(path, maximumBytes);

    public Stream OpenRead(string path) => IsDamaged(path) ? new MemoryStream(Read(path), writable: false) : disk.OpenRead(path);

    public void WriteNew(string path, ReadOnlySpan<byte> bytes, bool toDisk) => disk.WriteNew(path, bytes, toDisk);

    public bool Append(string path, ReadOnlySpan<byte> bytes, long maximumBytes) => disk.Append(path, bytes, maximumBytes);

    public void Move(string from, string to) => disk.Move(from, to);

    public void Delete(string path) => disk.Delete(path);

    public void CreateFolder(string path) => disk.CreateFolder(path);

    public void DeleteFolder(string path) => disk.DeleteFolder(path);

    public IReadOnlyList<string> List(string folder) => disk.List(folder);

    private bool IsDamaged(string path) => path.Replace('\\', '/').EndsWith(name, StringComparison.Ordinal);
}

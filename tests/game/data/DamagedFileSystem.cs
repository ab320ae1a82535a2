namespace Glimhop.Tests;

/// <summary>The real disk, except that the files whose paths end in a name read as the damage makes them.</summary>
internal sealed class DamagedFileSystem(string name, Func<byte[], byte[]> damage) : IFileSystem
{
    private readonly DiskFileSystem disk = new();

    public bool Exists(string path) => disk.Exists(path);

    public byte[] Read(string path) => IsDamaged(path) ? damage(disk.Read(path)) : disk.Read(path);

    public void Write(string path, ReadOnlySpan<byte> bytes) => disk.Write(path, bytes);

    public Stream Open(string path, FileMode mode, FileAccess access) =>
        IsDamaged(path) && access == FileAccess.Read ? new MemoryStream(Read(path), writable: false) : disk.Open(path, mode, access);

    public void Move(string from, string to) => disk.Move(from, to);

    public void Delete(string path) => disk.Delete(path);

    public bool FolderExists(string path) => disk.FolderExists(path);

    public bool IsSpecial(string path) => disk.IsSpecial(path);

    public void CreateFolder(string path) => disk.CreateFolder(path);

    public void DeleteFolder(string path) => disk.DeleteFolder(path);

    public IReadOnlyList<string> List(string folder) => disk.List(folder);

    private bool IsDamaged(string path) => path.Replace('\\', '/').EndsWith(name, StringComparison.Ordinal);
}

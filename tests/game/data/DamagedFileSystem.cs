namespace Glimhop.Tests;

/// <summary>The real disk, except that the files whose paths end in a name read as the damage makes them.</summary>
internal sealed class DamagedFileSystem(string name, Func<byte[], byte[]> damage) : DiskStandIn
{
    public override byte[] Read(string path, int maximumBytes = int.MaxValue) =>
        IsDamaged(path) ? damage(Disk.Read(path, maximumBytes)) : Disk.Read(path, maximumBytes);

    public override Stream OpenRead(string path) => IsDamaged(path) ? new MemoryStream(Read(path), writable: false) : Disk.OpenRead(path);

    private bool IsDamaged(string path) => path.Replace('\\', '/').EndsWith(name, StringComparison.Ordinal);
}

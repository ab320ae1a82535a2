/*
 * Passes each file operation on to a real DiskFileSystem, so that a derived class such as
 * FailingFileSystem overrides only what its test is about and inherits working behaviour for the
 * rest.
 */
namespace Glimhop.Tests;

/// <summary>The real disk, for a test's file system to change only the operations that it is about.</summary>
internal abstract class DiskStandIn : IFileSystem
{
    /// <summary>
    /// Overrides call this to do the real work, before, after or instead of their own change.
    /// </summary>
    protected DiskFileSystem Disk { get; } = new();

    public virtual PathKind KindOf(string path) => Disk.KindOf(path);

    public virtual string? LinkTarget(string path) => Disk.LinkTarget(path);

    public virtual bool Exists(string path) => Disk.Exists(path);

    /// <summary>
    /// Not virtual, like CreateFolder, DeleteFolder and List: work on folders reaches the real disk
    /// whatever a derived class overrides.
    /// </summary>
    public bool FolderExists(string path) => Disk.FolderExists(path);

    public virtual byte[] Read(string path, int maximumBytes = int.MaxValue) => Disk.Read(path, maximumBytes);

    public virtual Stream OpenRead(string path) => Disk.OpenRead(path);

    public virtual void WriteNew(string path, ReadOnlySpan<byte> bytes, bool toDisk) => Disk.WriteNew(path, bytes, toDisk);

    public virtual bool Append(string path, ReadOnlySpan<byte> bytes, long maximumBytes) => Disk.Append(path, bytes, maximumBytes);

    public virtual void Move(string from, string to) => Disk.Move(from, to);

    public virtual void Delete(string path) => Disk.Delete(path);

    public void CreateFolder(string path) => Disk.CreateFolder(path);

    public void DeleteFolder(string path) => Disk.DeleteFolder(path);

    public IReadOnlyList<string> List(string folder) => Disk.List(folder);
}

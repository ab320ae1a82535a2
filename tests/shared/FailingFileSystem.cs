namespace Glimhop.Tests;

/// <summary>The real disk, except for the operations that a test makes fail. A failing write leaves half its bytes.</summary>
internal sealed class FailingFileSystem(Func<string, string, bool> fails) : DiskStandIn
{
    /// <summary>What the failures carry to tell their cause: the system's error number, or a plain failure's code.</summary>
    public int ErrorCode { get; init; } = new IOException().HResult;

    /// <summary>As with a folder that may not be entered, no file seems to exist.</summary>
    public bool IsOutOfReach { get; init; }

    public override PathKind KindOf(string path) => IsOutOfReach ? PathKind.Nothing : Disk.KindOf(path);

    public override string? LinkTarget(string path) => IsOutOfReach ? null : Disk.LinkTarget(path);

    public override bool Exists(string path) => !IsOutOfReach && Disk.Exists(path);

    public override byte[] Read(string path, int maximumBytes = int.MaxValue) => Checked(nameof(Read), path).Read(path, maximumBytes);

    public override Stream OpenRead(string path) => Checked(nameof(OpenRead), path).OpenRead(path);

    public override void WriteNew(string path, ReadOnlySpan<byte> bytes, bool toDisk)
    {
        if (!fails(nameof(WriteNew), path))
        {
            Disk.WriteNew(path, bytes, toDisk);
            return;
        }
        Disk.WriteNew(path, bytes[..(bytes.Length / 2)], toDisk);
        throw Failure(nameof(WriteNew));
    }

    public override bool Append(string path, ReadOnlySpan<byte> bytes, long maximumBytes) =>
        Checked(nameof(Append), path).Append(path, bytes, maximumBytes);

    public override void Move(string from, string to) => Checked(nameof(Move), to).Move(from, to);

    public override void Delete(string path) => Checked(nameof(Delete), path).Delete(path);

    private DiskFileSystem Checked(string operation, string path) => fails(operation, path) ? throw Failure(operation) : Disk;

    private IOException Failure(string operation) => new($"{operation} failed.", ErrorCode);
}

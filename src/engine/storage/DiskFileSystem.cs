using Microsoft.Win32.SafeHandles;

namespace Glimhop.Engine;

/// <summary>The real files.</summary>
public sealed class DiskFileSystem : IFileSystem
{
    private const int ReadBlockBytes = 81920;

    public PathKind KindOf(string path)
    {
        if (UnixFiles.AreUsed)
            return UnixFiles.KindOf(path);

        // Windows keeps no pipes or devices among files.
        try
        {
            var attributes = File.GetAttributes(path);
            return attributes.HasFlag(FileAttributes.ReparsePoint) ? PathKind.Link
                : attributes.HasFlag(FileAttributes.Directory) ? PathKind.Folder
                : PathKind.File;
        }
        catch (Exception missing) when (missing.IsFileFailure)
        {
            return PathKind.Nothing;
        }
    }

    public string? LinkTarget(string path)
    {
        try
        {
            return File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName;
        }
        catch (Exception nothingThere) when (nothingThere.IsFileFailure)
        {
            // Nothing at all, a folder above that is gone, or links that lead round in a circle.
            return null;
        }
    }

    public bool Exists(string path) => File.Exists(path);

    public bool FolderExists(string path) => System.IO.Directory.Exists(path);

    public byte[] Read(string path, int maximumBytes = int.MaxValue)
    {
        using var handle = OpenFile(path, forWriting: false);
        if (RandomAccess.GetLength(handle) > maximumBytes)
            throw TooLarge(maximumBytes);

        // Read through the bound, for a file that grows while it is read.
        var bytes = new MemoryStream();
        var block = new byte[ReadBlockBytes];
        for (int read; (read = RandomAccess.Read(handle, block, bytes.Length)) > 0;)
        {
            if (bytes.Length + read > maximumBytes)
                throw TooLarge(maximumBytes);
            bytes.Write(block, 0, read);
        }
        return bytes.ToArray();
    }

    public Stream OpenRead(string path) => new FileStream(OpenFile(path, forWriting: false), FileAccess.Read);

    public void WriteNew(string path, ReadOnlySpan<byte> bytes, bool toDisk)
    {
        // Made new and alone: a link or a pipe in the way fails the write rather than lead it elsewhere.
        using var handle = File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        RandomAccess.Write(handle, bytes, 0);
        if (toDisk)
            RandomAccess.FlushToDisk(handle);
    }

    public bool Append(string path, ReadOnlySpan<byte> bytes, long maximumBytes)
    {
        using var handle = OpenOrMake(path);
        long length = RandomAccess.GetLength(handle);
        if (length + bytes.Length > maximumBytes)
            return false;
        RandomAccess.Write(handle, bytes, length);
        return true;
    }

    public void Move(string from, string to)
    {
        // A folder where a file belongs is set aside like a damaged file.
        if (KindOf(from) == PathKind.Folder)
            System.IO.Directory.Move(from, to);
        else
            File.Move(from, to, overwrite: true);
    }

    public void Delete(string path) => File.Delete(path);

    public void CreateFolder(string path)
    {
        // The folder above may have been deleted while the game ran: it is not for this to make it again.
        if (Path.GetDirectoryName(Path.GetFullPath(path)) is { } above && !System.IO.Directory.Exists(above))
            throw new DirectoryNotFoundException($"The folder {above} is gone.");
        System.IO.Directory.CreateDirectory(path);
    }

    public void DeleteFolder(string path) => System.IO.Directory.Delete(path);

    public IReadOnlyList<string> List(string folder) =>
        System.IO.Directory.Exists(folder) ? [.. System.IO.Directory.GetFiles(folder).Order(StringComparer.Ordinal)] : [];

    private SafeFileHandle OpenFile(string path, bool forWriting)
    {
        try
        {
            if (UnixFiles.AreUsed)
                return UnixFiles.OpenFile(path, forWriting);
            if (System.IO.Directory.Exists(path))
                throw new NotAFileException(path, PathKind.Folder);
            return File.OpenHandle(path, FileMode.Open, forWriting ? FileAccess.Write : FileAccess.Read, FileShare.ReadWrite);
        }
        catch (FileNotFoundException) when (KindOf(path) == PathKind.Link)
        {
            // Written through, a file would appear wherever the link leads.
            throw new NotAFileException(path, PathKind.Link);
        }
    }

    private SafeFileHandle OpenOrMake(string path)
    {
        try
        {
            return OpenFile(path, forWriting: true);
        }
        catch (FileNotFoundException)
        {
            // Nothing lay there, so nothing can wait: .NET may make it.
            return File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite);
        }
    }

    private static InvalidDataException TooLarge(int maximumBytes) => new($"It holds more than {maximumBytes} bytes.");
}

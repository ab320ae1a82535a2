namespace Glimhop.Engine;

/// <summary>
/// The file operations that the game uses, so that a test can make any one of them fail. Nothing here opens what is not
/// a plain file: a pipe or a device is refused with a <see cref="NotAFileException"/> before it can hold the game. For
/// files that matter, see <see cref="SafeFiles"/>.
/// </summary>
public interface IFileSystem
{
    /// <summary>What lies at the path itself: a link is not followed.</summary>
    PathKind KindOf(string path);

    /// <summary>Where a symbolic link leads in the end, whether or not anything lies there; null for what is no link.</summary>
    string? LinkTarget(string path);

    /// <summary>Whether anything but a folder lies at the path, a link that leads nowhere too.</summary>
    bool Exists(string path);

    /// <summary>Whether a folder lies at the path, after any links.</summary>
    bool FolderExists(string path);

    /// <summary>The bytes of a plain file, after any links.</summary>
    /// <exception cref="InvalidDataException">It holds more than <paramref name="maximumBytes"/>.</exception>
    byte[] Read(string path, int maximumBytes = int.MaxValue);

    /// <summary>A plain file, after any links, to read as it goes.</summary>
    Stream OpenRead(string path);

    /// <summary>
    /// Makes a file where nothing lies, not even a link, and writes the bytes. With <paramref name="toDisk"/> it returns
    /// once they are on the disk.
    /// </summary>
    void WriteNew(string path, ReadOnlySpan<byte> bytes, bool toDisk);

    /// <summary>
    /// Adds the bytes to the end of a plain file, which is made if nothing lies there. False, with nothing written, when
    /// the file would then hold more than <paramref name="maximumBytes"/>.
    /// </summary>
    bool Append(string path, ReadOnlySpan<byte> bytes, long maximumBytes);

    /// <summary>Renames what lies at a path in one step, over any file of the new name. A folder is renamed too, to a new name.</summary>
    void Move(string from, string to);

    /// <summary>Removes what lies at the path unless it is a folder: of a link, the link and not what it leads to.</summary>
    void Delete(string path);

    /// <summary>Makes one folder in a folder that exists, never the folders above it.</summary>
    void CreateFolder(string path);

    /// <summary>The folder must be empty.</summary>
    void DeleteFolder(string path);

    /// <summary>The paths of a folder's files in name order; none if there is no such folder.</summary>
    IReadOnlyList<string> List(string folder);
}

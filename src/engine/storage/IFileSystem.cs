namespace Glimhop.Engine;

/// <summary>The file operations that the game uses, so that a test can make any one of them fail.</summary>
public interface IFileSystem
{
    bool Exists(string path);

    byte[] Read(string path);

    /// <summary>Returns once the bytes are on the disk. For a file that matters, see <see cref="SafeFiles"/>.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    Stream Open(string path, FileMode mode, FileAccess access);

    /// <summary>Renames a file in one step, over any file of the new name. A folder is renamed too, to a new name.</summary>
    void Move(string from, string to);

    void Delete(string path);

    bool FolderExists(string path);

    /// <summary>Whether a pipe, a socket or a device lies at the path, after any links: neither a file nor a folder.</summary>
    bool IsSpecial(string path);

    void CreateFolder(string path);

    /// <summary>The folder must be empty.</summary>
    void DeleteFolder(string path);

    /// <summary>The paths of a folder's files in name order; none if there is no such folder.</summary>
    IReadOnlyList<string> List(string folder);
}

namespace Glimhop.Platform.WrappedSystemIO;

/// <summary>Folders. Unlike <see cref="File"/>, it takes paths as they are.</summary>
public static class Directory
{
    public static bool Exists(string path) => App.Host.Files.FolderExists(path);

    /// <summary>Makes the folder and any missing folders above it.</summary>
    public static void CreateDirectory(string path)
    {
        if (Exists(path))
            return;
        if (System.IO.Path.GetDirectoryName(path) is { Length: > 0 } above)
            CreateDirectory(above);
        App.Host.Files.CreateFolder(path);
    }

    public static void DeleteDirectory(string path) => App.Host.Files.DeleteFolder(path);
}

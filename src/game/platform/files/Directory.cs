namespace Glimhop.Platform.WrappedSystemIO;

/// <summary>Folders. Unlike <see cref="File"/>, it takes paths as they are.</summary>
public static class Directory
{
    public static bool Exists(string path) => App.Host.Files.FolderExists(path);

    public static void CreateDirectory(string path) => App.Host.Files.CreateFolder(path);

    public static void DeleteDirectory(string path) => App.Host.Files.DeleteFolder(path);
}

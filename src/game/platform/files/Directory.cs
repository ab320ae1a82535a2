namespace Glimhop.Platform.WrappedSystemIO;

/// <summary>Folders. Unlike <see cref="File"/>, it takes paths as they are.</summary>
public static class Directory
{
    public static bool Exists(string path) => App.Host.Files.FolderExists(path);

    /// <summary>Makes the folder and any missing folders above it, but never the data folder.</summary>
    /// <exception cref="System.IO.DirectoryNotFoundException">The data folder, which only start-up makes, is gone.</exception>
    public static void CreateDirectory(string path)
    {
        if (Exists(path))
            return;
        // Deleted while the game runs, it stays gone: a second copy could start on a new one and play beside this.
        if (IsDataFolder(path))
            throw new System.IO.DirectoryNotFoundException($"The data folder {path} is gone.");
        if (System.IO.Path.GetDirectoryName(path) is { Length: > 0 } above)
            CreateDirectory(above);
        App.Host.Files.CreateFolder(path);
    }

    public static void DeleteDirectory(string path) => App.Host.Files.DeleteFolder(path);

    private static bool IsDataFolder(string path) =>
        string.Equals(System.IO.Path.GetFullPath(path).TrimEnd('/', '\\'),
            System.IO.Path.GetFullPath(App.Host.DataFolder).TrimEnd('/', '\\'),
            OperatingSystem.IsLinux() ? StringComparison.Ordinal : StringComparison.OrdinalIgnoreCase);
}

namespace Glimhop.Engine;

/// <summary>The baked content that lies beside the program.</summary>
public static class StreamingAssets
{
    public static string PathOf(string file) => Path.Combine(App.Host.StreamingAssetsFolder, file);

    /// <summary>A file's bytes, by its full path or its path below the folder. Null when it cannot be read.</summary>
    public static byte[]? Read(string file)
    {
        var path = PathOf(file);
        try
        {
            return App.Host.Files.Exists(path) ? App.Host.Files.Read(path) : null;
        }
        catch (Exception fault) when (fault.IsFileFailure)
        {
            return null;
        }
    }
}

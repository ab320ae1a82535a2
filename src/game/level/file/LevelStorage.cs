/*
 * Builds a level file's path under the streaming assets folder and hands the bytes to a success
 * callback, or calls a failure callback. A URL is fetched by a routine that waits for the request.
 * Other paths are read on the spot, so a callback can run before Read returns.
 */
namespace Glimhop.Levels;

/// <summary>Reads the level files that come with the game.</summary>
public sealed class LevelStorage : SingletonInitializationBehaviour<LevelStorage>
{
    public const string Folder = "Project/LevelsSerialized";
    public const string Extension = ".ldat";

    /// <summary>
    /// The closing slash matters, because Read appends the level name directly.
    /// </summary>
    public static string GetSerializedLevelDirectoryPath() => $"{App.Host.StreamingAssetsFolder}/{Folder}/";

    public static string GetEditorLevelDataDirectoryPath() => $"{App.Host.StreamingAssetsFolder}/../EditorLevelData/";

    /// <summary>Answers at once from a disk, and in a later frame where the content lies behind a URL.</summary>
    public void Read(string levelName, Action<byte[]>? onSuccess, Action? onFailure)
    {
        Log.Message($"Reading Level {levelName}{Extension}");
        var path = GetSerializedLevelDirectoryPath() + levelName + Extension;
        if (WebRequest.IsUrl(path))
            StartRoutine(yieldLoadFile(path, onSuccess, onFailure));
        else if (TryRead(path) is { } bytes)
            onSuccess?.Invoke(bytes);
        else
            onFailure?.Invoke();
    }

    private static byte[]? TryRead(string path)
    {
        try
        {
            // The callbacks run outside this try, so an exception from onSuccess is not mistaken
            // for a missing file. Exceptions other than file failures leave Read without calling
            // either callback.
            return App.Host.Files.Read(path);
        }
        catch (Exception exception) when (exception.IsFileFailure)
        {
            return null;
        }
    }

    private static IEnumerable yieldLoadFile(string url, Action<byte[]>? onSuccess, Action? onFailure)
    {
        var request = WebRequestHelper.FromUri(new Uri(url));
        yield return request;
        if (request.Error is null)
        {
            onSuccess?.Invoke(request.Bytes);
            yield break;
        }

        Log.Error(request.Error);
        onFailure?.Invoke();
    }
}

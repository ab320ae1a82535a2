namespace Glimhop.Desktop;

/// <summary>Keeps a second game off the same data folder, where each would save over the other's progress.</summary>
sealed class DataFolderClaim : IDisposable
{
    // The system lets go of it when the process ends, however it ends.
    readonly FileStream? held;

    public DataFolderClaim(string dataFolder)
    {
        var path = Path.Combine(dataFolder, "game.lock");
        try
        {
            held = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (Exception fault) when (fault.IsFileFailure)
        {
            // A full or read-only disk is no reason not to play.
            IsRefused = fault is IOException && File.Exists(path);
        }
    }

    public bool IsRefused { get; }

    public void Dispose() => held?.Dispose();
}

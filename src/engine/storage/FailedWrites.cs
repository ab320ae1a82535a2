namespace Glimhop.Engine;

/// <summary>
/// The files that could not be written in this run, each cause once, for the game to tell the player; and which files'
/// last write failed, for it not to promise that what the player does is kept.
/// </summary>
public static class FailedWrites
{
    static readonly List<WriteFailure> found = [];

    // By the path written, in the order they began to fail. A file is in it from a failed write until the next write of
    // it succeeds.
    static readonly List<(string Path, WriteFailure Failure)> standing = [];

    static FailedWrites() => ClassState.OnReset(() =>
    {
        found.Clear();
        standing.Clear();
        StandingChanged = null;
    });

    /// <summary>Read every frame by the notice window, which needs only the new ones.</summary>
    public static int Count => found.Count;

    /// <summary>In the order they happened.</summary>
    public static IReadOnlyList<WriteFailure> Found => found;

    /// <summary>
    /// The latest failure of the file whose writes have failed the longest, if any file's last write failed. The first
    /// told stays named while it lasts, however often a later one fails.
    /// </summary>
    public static WriteFailure? Standing => standing.Count > 0 ? standing[0].Failure : null;

    /// <summary>Raised when <see cref="Standing"/> may have changed.</summary>
    public static event Action? StandingChanged;

    /// <summary>A failure to tell that leaves every file as it was, such as a value refused before it was written.</summary>
    public static void Report(WriteFailure failure)
    {
        if (!found.Contains(failure))
            found.Add(failure);
    }

    /// <summary>The write of the file at this path failed: it stands failed until the next write of it succeeds.</summary>
    public static void Failed(string path, WriteFailure failure)
    {
        Report(failure);
        int index = IndexOf(path);
        if (index >= 0)
            standing[index] = (path, failure);
        else
            standing.Add((path, failure));
        StandingChanged?.Invoke();
    }

    /// <summary>The file at this path has been written.</summary>
    public static void Written(string path)
    {
        int index = IndexOf(path);
        if (index < 0)
            return;
        standing.RemoveAt(index);
        StandingChanged?.Invoke();
    }

    static int IndexOf(string path)
    {
        for (int index = 0; index < standing.Count; index++)
        {
            if (standing[index].Path == path)
                return index;
        }
        return -1;
    }
}

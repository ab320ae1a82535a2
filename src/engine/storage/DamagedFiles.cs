namespace Glimhop.Engine;

/// <summary>The names of the shipped files found damaged in this run, each once, for the game to tell the player.</summary>
public static class DamagedFiles
{
    static readonly List<string> found = [];

    static DamagedFiles() => ClassState.OnReset(() =>
    {
        lock (found)
            found.Clear();
    });

    public static int Count
    {
        get
        {
            lock (found)
                return found.Count;
        }
    }

    /// <summary>In the order they were found.</summary>
    public static IReadOnlyList<string> Found
    {
        get
        {
            lock (found)
                return [.. found];
        }
    }

    public static void Report(string file)
    {
        lock (found)
        {
            if (!found.Contains(file))
                found.Add(file);
        }
    }
}

namespace Glimhop.Engine;

/// <summary>The names of the shipped files found damaged in this run, each once, for the game to tell the player.</summary>
public static class DamagedFiles
{
    static readonly List<string> found = [];

    // Read every frame by the notice banner; kept beside the list so that the read takes no lock.
    static int count;

    static DamagedFiles() => ClassState.OnReset(() =>
    {
        lock (found)
        {
            found.Clear();
            Volatile.Write(ref count, 0);
        }
    });

    public static int Count => Volatile.Read(ref count);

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
            if (found.Contains(file))
                return;
            found.Add(file);
            Volatile.Write(ref count, found.Count);
        }
    }
}

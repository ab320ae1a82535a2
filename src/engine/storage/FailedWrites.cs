namespace Glimhop.Engine;

/// <summary>The files that could not be written in this run, each cause once, for the game to tell the player.</summary>
public static class FailedWrites
{
    static readonly List<WriteFailure> found = [];

    static FailedWrites() => ClassState.OnReset(found.Clear);

    /// <summary>Read every frame by the notice window, which needs only the new ones.</summary>
    public static int Count => found.Count;

    /// <summary>In the order they happened.</summary>
    public static IReadOnlyList<WriteFailure> Found => found;

    public static void Report(WriteFailure failure)
    {
        if (!found.Contains(failure))
            found.Add(failure);
    }
}

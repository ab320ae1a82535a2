namespace Glimhop.Engine;

/// <summary>
/// The one reset point for class-wide state, which lets the game start again inside one process.
/// A class registers from its static constructor.
/// </summary>
public static class ClassState
{
    static readonly List<Action> resets = [];

    public static void OnReset(Action reset)
    {
        lock (resets)
            resets.Add(reset);
    }

    internal static void Reset()
    {
        // By index: a reset can be the first to touch another class, which then registers.
        for (int i = 0; i < resets.Count; i++)
            resets[i]();
    }
}

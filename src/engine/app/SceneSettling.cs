namespace Glimhop.Engine;

/// <summary>
/// The moment a scene has finished loading while its loading screen still covers it: a pause that nobody sees, and so
/// the time to tidy memory.
/// </summary>
public static class SceneSettling
{
    /// <summary>How many scenes have settled, so that a host can tidy its own caches once the cover has gone.</summary>
    public static int Count { get; private set; }

    public static void Settle()
    {
        Count++;

        // Loading leaves much garbage behind. One compacting collection now keeps it from falling into play, and the
        // aggressive mode hands the freed memory back to the system rather than keeping it for later.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}

namespace Glimhop.Engine;

/// <summary>
/// The moments after a scene has loaded in which nobody would see a pause: its loading screen covers it, and then the
/// first frame after the screen has gone, whose picture is already on the display. The time to tidy memory.
/// </summary>
public static class SceneSettling
{
    enum Step
    {
        InPlay,
        Covered,
        Uncovered,
    }

    static Step step;

    static SceneSettling() => ClassState.OnReset(() => step = Step.InPlay);

    /// <summary>How many scenes have settled, so that a host can tidy its own caches once the cover has gone.</summary>
    public static int Count { get; private set; }

    /// <summary>The scene has loaded, and its loading screen still covers it.</summary>
    public static void Settle()
    {
        Count++;
        step = Step.Covered;
    }

    /// <summary>The loading screen has gone, in the frame whose picture shows the scene bare.</summary>
    public static void Uncover()
    {
        if (step == Step.Covered)
            step = Step.Uncovered;
    }

    /// <summary>At the start of each frame: the first after the cover went tidies, so that the pause holds back no picture.</summary>
    internal static void BeginFrame()
    {
        if (step != Step.Uncovered)
            return;
        step = Step.InPlay;

        // Run while the cover was up, the tidying held back the scene's first picture.
        App.Host.TidyMemory();
    }
}

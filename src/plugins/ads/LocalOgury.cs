/*
 * Answers an ad request through the caller's handler instead of events.
 */
namespace Glimhop.Plugins;

/// <summary>The stand-in for Ogury.</summary>
public sealed class LocalOgury(ISampleScreens? screens = null) : AdStandIn(screens, "Ogury"), IOguryPlugin
{
    private bool isStarted;

    public void Initialize() => isStarted = true;

    public void AdToServe(string name, IOguryPlugin.IHandler handler)
    {
        // False before Initialize; the handler then hears only OnAdNotFound, and no sample is
        // queued.
        bool isFound = isStarted && HasFill;
        Answer(isFound, handler.OnAdFound, handler.OnAdNotFound);
        if (isFound)
            ShowSample(name, isRewardedVideo: false, _ => handler.OnAdClosed());
    }
}

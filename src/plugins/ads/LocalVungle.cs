/*
 * Runs a loop: init loads an ad, adPlayableEvent tells whether there is one, and the end of a play
 * loads the next.
 */
namespace Glimhop.Plugins;

/// <summary>The stand-in for Vungle.</summary>
public sealed class LocalVungle(ISampleScreens? screens = null) : AdStandIn(screens, "Vungle"), IVunglePlugin
{
    private const string DefaultPlacement = "default";

    public event Action<bool>? adPlayableEvent;
    public event Action<IVunglePlugin.AdEnding>? onAdFinishedEvent;
    public event Action<string>? onLogEvent;

    public void init(string? androidAppId, string? iosAppId, string? windowsAppId) => Load();

    public void playAdWithOptions(IReadOnlyDictionary<string, object> options)
    {
        // A missing, null or non-string placement becomes "default". Likewise, only a boxed true
        // makes the video rewarded; the text "true" does not.
        var placement = options.GetValueOrDefault(IVunglePlugin.PlacementOption) as string ?? DefaultPlacement;
        ShowSample(placement, options.GetValueOrDefault(IVunglePlugin.IncentivizedOption) is true, completed =>
        {
            onAdFinishedEvent?.Invoke(new(completed, WasCallToActionClicked: false));
            Load();
        });
    }

    public void onPause() => Answer(() => onLogEvent?.Invoke("paused"));

    public void onResume() => Answer(() => onLogEvent?.Invoke("resumed"));

    /// <summary>
    /// Having no ad raises the same event with false, so listeners must read its argument.
    /// </summary>
    private void Load() => Answer(HasFill, () => adPlayableEvent?.Invoke(true), () => adPlayableEvent?.Invoke(false));
}

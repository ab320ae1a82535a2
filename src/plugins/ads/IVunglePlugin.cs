namespace Glimhop.Plugins;

/// <summary>The Vungle plug-in as its adapter needs it. It loads by itself, once started and after each play.</summary>
public interface IVunglePlugin
{
    const string IncentivizedOption = "incentivized";
    const string PlacementOption = "placement";

    event Action<bool>? adPlayableEvent;
    event Action<AdEnding>? onAdFinishedEvent;
    event Action<string>? onLogEvent;

    void init(string? androidAppId, string? iosAppId, string? windowsAppId);

    void playAdWithOptions(IReadOnlyDictionary<string, object> options);

    void onPause();

    void onResume();

    readonly record struct AdEnding(bool IsCompletedView, bool WasCallToActionClicked);
}

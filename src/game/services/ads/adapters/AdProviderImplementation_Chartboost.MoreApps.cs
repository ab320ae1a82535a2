/*
 * Loads and shows Chartboost's more-apps page and pauses the game around it. ShowMoreApps notes
 * the request and calls the plugin; the pause starts when the page is then reported as cached, and
 * ends when it is reported closed or dismissed. _pauseCalledForMoreApps pairs each Pause with one
 * Unpause.
 */
namespace Glimhop.Services;

// The more-apps page, behind which the game stands still.
public partial class AdProviderImplementation_Chartboost
{
    private const string MoreAppsLocation = "None";

    public bool pauseGameDuringMoreApps = true;
    public bool pauseAudioDuringMoreApps;

    private bool _moreAppsCached;
    private bool _showMoreAppsRequested;
    private bool _pauseCalledForMoreApps;

    public override bool HasCachedMoreApps() => _moreAppsCached;

    public override void CacheMoreApps()
    {
        Log.Message("Chartboost: CacheMoreApps");
        plugin.cacheMoreApps(MoreAppsLocation);
    }

    public override void ShowMoreApps()
    {
        Log.Message("Chartboost: ShowMoreApps");
        _showMoreAppsRequested = true;
        plugin.showMoreApps(MoreAppsLocation);
    }

    private void _OnMoreAppsCached(string location)
    {
        Log.Message("Chartboost:_OnMoreAppsCached ");
        _moreAppsCached = true;
        // A page that is only loaded ahead must not stop the game, and a second cached event must
        // not pause it twice.
        if (!_showMoreAppsRequested || !pauseGameDuringMoreApps || _pauseCalledForMoreApps)
            return;

        ApplicationPauser.Pause(pauseAudioDuringMoreApps);
        _pauseCalledForMoreApps = true;
    }

    private void _OnFailedToCacheMoreApps(string location, string error)
    {
        Log.Message($"Chartboost:_OnFailedToCacheMoreApps  Error: {error}");
        _moreAppsCached = false;
    }

    private void _OnFinishMoreAppsEvent(string location, string reason)
    {
        Log.Message($"Chartboost:_OnFinishMoreAppsEvent: {reason}");
        _showMoreAppsRequested = false;
        // Other reasons leave the pause in place until a closed or dismissed event follows.
        if (!_pauseCalledForMoreApps || reason is not (IChartboostPlugin.Closed or IChartboostPlugin.Dismissed))
            return;

        // Takes the same audio flag as Pause, so the flag should keep its value while the page is
        // open.
        ApplicationPauser.Unpause(pauseAudioDuringMoreApps);
        _pauseCalledForMoreApps = false;
    }
}

/*
 * Queues load requests for interstitials and rewarded videos and matches the plugin's answers to
 * them. The first entry of _requestedAds is the one sent; _currentAdRequest holds its id, and the
 * entry stays in the queue until an answer comes. The received and failed handlers read the
 * current request, remove it, report or retry, and then send the next one. Without that last step
 * the requests behind it would wait until something else called for them.
 */
namespace Glimhop.Services;

// AdMob loads one ad at a time and does not say which one an answer is about, so requests wait in line.
public partial class AdProviderImplementation_AdMob
{
    public int tryCacheRewardedVideoAgainCount = 100;
    public int tryCacheRewardedVideoAgainSecondsWaitTime = 30;

    private readonly OrderedDictionary<string, AdInfo> _requestedAds = [];
    private string? _currentAdRequest;
    private int _tryCacheRewardedVideoAgainOnFailureCount;

    /// <summary>
    /// Used for loading ahead: the request is dropped, not queued, if another is waiting or under
    /// way. Show and the reload after it call Request instead and do get in line.
    /// </summary>
    private void RequestIfIdle(AdInfo ad)
    {
        if (_requestedAds.Count > 0)
            Log.Warning("AdMob can only cache one ad at a time!");
        else
            Request(ad);
    }

    /// <summary>
    /// Keeps one entry per id. A second request of the same kind only adds its wish to be shown on
    /// arrival; one of the other kind is logged and dropped.
    /// </summary>
    private void Request(AdInfo ad)
    {
        if (!_requestedAds.TryGetValue(ad.internalLocationID, out AdInfo? pending))
        {
            // Asking for an id again gives up the ad already loaded under it, so it no longer
            // counts as cached while the new one loads.
            _receivedAds.Remove(ad.internalLocationID);
            _requestedAds.Add(ad.internalLocationID, ad);
            _ProcessNextAdRequestIfPossible();
        }
        else if (pending.isRewardedVideo != ad.isRewardedVideo)
            Log.Error($"Ad is already scheduled to be cached as {(pending.isRewardedVideo ? "" : "non-")}rewarded video!");
        else
            pending.showAsSoonAsReceived |= ad.showAsSoonAsReceived;
    }

    private void _ProcessNextAdRequestIfPossible()
    {
        if (_currentAdRequest is not null || _requestedAds.Count == 0)
            return;

        (_currentAdRequest, AdInfo ad) = _requestedAds.GetAt(0);
        Log.Message(ad.isRewardedVideo ? "AdMob: CacheRewardedVideo" : "AdMob: CacheInterstitial");
        if (ad.isRewardedVideo)
            plugin.requestRewardBasedAd(_currentAdRequest);
        else
            plugin.requestInterstitial(_currentAdRequest);
    }

    private AdInfo _GetCurrentRequestInfo()
    {
        if (_currentAdRequest is not null && _requestedAds.TryGetValue(_currentAdRequest, out AdInfo? ad))
            return ad;

        Log.Warning("Internal AdProvider Error: no request info available");
        // The empty record lets the caller write its log line; the caller then stops because
        // _RemoveCurrentAdRequest returns false.
        return new AdInfo("", isRewardedVideo: false);
    }

    /// <summary>
    /// Frees the slot for the next request. False means the answer belongs to no known request, and
    /// the handlers then go no further.
    /// </summary>
    private bool _RemoveCurrentAdRequest()
    {
        if (_currentAdRequest is not null && _requestedAds.Remove(_currentAdRequest))
        {
            _currentAdRequest = null;
            return true;
        }

        Log.Error(_currentAdRequest is null
            ? "Internal Error: There is no ad request to remove"
            : "Internal Error: Can not find current ad request to remove");
        return false;
    }

    private void _InterstitialReceived() => OnLoaded(isRewardedVideo: false);

    private void _RewardedVideoReceived() => OnLoaded(isRewardedVideo: true);

    private void OnLoaded(bool isRewardedVideo)
    {
        Log.Message(isRewardedVideo ? "AdMob: RewardedVideoReceived" : "AdMob: InterstitialReceived");
        AdInfo ad = _GetCurrentRequestInfo();
        if (!_RemoveCurrentAdRequest())
            return;
        if (ad.isRewardedVideo != isRewardedVideo)
            Log.Error($"Internal error: current request is {(isRewardedVideo ? "not " : "")}a rewarded video!");

        if (isRewardedVideo)
        {
            _receivedAds[ad.internalLocationID] = ad;
            // A success gives back the full number of tries, which all rewarded placements share.
            _tryCacheRewardedVideoAgainOnFailureCount = tryCacheRewardedVideoAgainCount;
            _TriggerRewardedVideoAvailableEvent(ad.adLocation);
        }
        else
        {
            // After this the new interstitial is the only ad that counts as loaded.
            _receivedAds.Clear();
            _receivedAds[ad.internalLocationID] = ad;
            _TriggerInterstitialAvailableEvent(ad.adLocation);
        }

        // Shown before the next request goes out, since the plugin's show calls take no id to tell
        // ads apart.
        if (ad.showAsSoonAsReceived)
            Show(ad.internalLocationID, isRewardedVideo);
        _ProcessNextAdRequestIfPossible();
    }

    private void _FailedToLoadInterstitial(string error)
    {
        AdInfo ad = _GetCurrentRequestInfo();
        Log.Message($"AdMob:_FailedToLoadInterstitial at location {ad.adLocation} Error: {error}");
        if (!_RemoveCurrentAdRequest())
            return;

        _TriggerLastFullScreenAdNotAvailableEvent(ad.adLocation);
        _ProcessNextAdRequestIfPossible();
    }

    private void _FailedToReceiveRewardedVideo(string error)
    {
        AdInfo ad = _GetCurrentRequestInfo();
        Log.Message($"AdMob:_FailedToReceiveRewardedVideo at location {ad.adLocation} Error: {error}");
        if (!_RemoveCurrentAdRequest())
            return;

        // With the defaults of 100 tries and 30 seconds, the failure is reported only after 100
        // retries without a success, at least 50 minutes of waiting. A retry goes through
        // RequestIfIdle, so it is sent only if no other request is in line by then.
        if (_tryCacheRewardedVideoAgainOnFailureCount > 0)
        {
            Log.Message($"Try to cache rewarded video again in {tryCacheRewardedVideoAgainSecondsWaitTime} seconds. "
                + $"Try count = {_tryCacheRewardedVideoAgainOnFailureCount}");
            _tryCacheRewardedVideoAgainOnFailureCount--;
            After(Wait.Seconds(tryCacheRewardedVideoAgainSecondsWaitTime), () => _CacheRewardedVideo(ad.internalLocationID));
        }
        else
            _TriggerRewardedVideoNotAvailableEvent(ad.adLocation);

        _ProcessNextAdRequestIfPossible();
    }
}

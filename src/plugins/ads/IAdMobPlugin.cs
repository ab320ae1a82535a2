/*
 * Splits AdMob into calls that start something and events that report it, so a caller must
 * subscribe before it requests. Showing is a separate call that names no ad unit.
 */
namespace Glimhop.Plugins;

/// <summary>The AdMob plug-in as its adapter needs it. Each request is answered later by exactly one event.</summary>
public interface IAdMobPlugin
{
    event Action? interstitialReceivedAdEvent;
    event Action<string>? interstitialFailedToReceiveAdEvent;
    event Action? interstitialPresentingScreenEvent;
    event Action? interstitialDismissingScreenEvent;
    event Action? rewardBasedAdReceivedEvent;
    event Action<string>? rewardBasedAdFailedEvent;
    /// <summary>
    /// LocalAdMob raises this only for a video watched to its end; one broken off raises nothing.
    /// </summary>
    event Action<string, float>? rewardBasedAdRewardedUserEvent;
    event Action? receivedAdEvent;
    event Action<string>? failedToReceiveAdEvent;

    void requestInterstitial(string adUnitId);

    void requestRewardBasedAd(string adUnitId);

    void displayInterstitial();

    void showRewardBasedAd();

    void createBanner(string? adUnitId, AdMobAndroidAd type, AdMobAdPlacement placement);

    void hideBanner(bool hidden);

    void refreshAd();
}

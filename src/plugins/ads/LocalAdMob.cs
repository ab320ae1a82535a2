namespace Glimhop.Plugins;

/// <summary>The stand-in for AdMob. Its banner is only a state: nothing draws it.</summary>
public sealed class LocalAdMob(ISampleScreens? screens = null) : AdStandIn(screens), IAdMobPlugin
{
    private const string NoFill = "No fill";

    public event Action? interstitialReceivedAdEvent;
    public event Action<string>? interstitialFailedToReceiveAdEvent;
    public event Action? interstitialPresentingScreenEvent;
    public event Action? interstitialDismissingScreenEvent;
    public event Action? rewardBasedAdReceivedEvent;
    public event Action<string>? rewardBasedAdFailedEvent;
    public event Action<string, float>? rewardBasedAdRewardedUserEvent;
    public event Action? receivedAdEvent;
    public event Action<string>? failedToReceiveAdEvent;

    public AdMobAdPlacement? BannerPlace { get; private set; }

    public bool IsBannerHidden { get; private set; }

    public void requestInterstitial(string adUnitId) =>
        Answer(HasFill, () => interstitialReceivedAdEvent?.Invoke(), () => interstitialFailedToReceiveAdEvent?.Invoke(NoFill));

    public void requestRewardBasedAd(string adUnitId) =>
        Answer(HasFill, () => rewardBasedAdReceivedEvent?.Invoke(), () => rewardBasedAdFailedEvent?.Invoke(NoFill));

    public void displayInterstitial()
    {
        Answer(() => interstitialPresentingScreenEvent?.Invoke());
        ShowSample(isRewardedVideo: false, _ => interstitialDismissingScreenEvent?.Invoke());
    }

    public void showRewardBasedAd() => ShowSample(isRewardedVideo: true, completed =>
    {
        if (completed)
            rewardBasedAdRewardedUserEvent?.Invoke("sample", 1);
    });

    public void createBanner(string? adUnitId, AdMobAndroidAd type, AdMobAdPlacement placement)
    {
        (BannerPlace, IsBannerHidden) = (placement, false);
        refreshAd();
    }

    public void hideBanner(bool hidden) => IsBannerHidden = hidden;

    public void refreshAd() => Answer(HasFill, () => receivedAdEvent?.Invoke(), () => failedToReceiveAdEvent?.Invoke(NoFill));
}

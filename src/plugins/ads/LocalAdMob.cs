namespace Glimhop.Plugins;

/// <summary>The stand-in for AdMob. It shows the ad unit that it loaded last, and its banner while that is not hidden.</summary>
public sealed class LocalAdMob(ISampleScreens? screens = null) : AdStandIn(screens, "AdMob"), IAdMobPlugin
{
    private const string NoFill = "No fill";

    private string interstitialUnit = "", videoUnit = "";
    private string? bannerUnit;
    private bool hasBannerAd;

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

    /// <summary>The banner is on the screen: created, loaded and not hidden.</summary>
    public bool IsBannerShown => BannerPlace is not null && hasBannerAd && !IsBannerHidden;

    public void requestInterstitial(string adUnitId)
    {
        interstitialUnit = adUnitId;
        Answer(HasFill, () => interstitialReceivedAdEvent?.Invoke(), () => interstitialFailedToReceiveAdEvent?.Invoke(NoFill));
    }

    public void requestRewardBasedAd(string adUnitId)
    {
        videoUnit = adUnitId;
        Answer(HasFill, () => rewardBasedAdReceivedEvent?.Invoke(), () => rewardBasedAdFailedEvent?.Invoke(NoFill));
    }

    public void displayInterstitial()
    {
        Answer(() => interstitialPresentingScreenEvent?.Invoke());
        ShowSample(interstitialUnit, isRewardedVideo: false, _ => interstitialDismissingScreenEvent?.Invoke());
    }

    public void showRewardBasedAd() => ShowSample(videoUnit, isRewardedVideo: true, completed =>
    {
        if (completed)
            rewardBasedAdRewardedUserEvent?.Invoke("sample", 1);
    });

    public void createBanner(string? adUnitId, AdMobAndroidAd type, AdMobAdPlacement placement)
    {
        Change(() => (bannerUnit, BannerPlace, IsBannerHidden, hasBannerAd) = (adUnitId, placement, false, false));
        refreshAd();
    }

    // Called every frame while nobody holds the banner: nothing to do, and nothing allocated, when it stays as it is.
    public void hideBanner(bool hidden)
    {
        if (IsBannerHidden != hidden)
            SetHidden(hidden);
    }

    private void SetHidden(bool hidden) => Change(() => IsBannerHidden = hidden);

    public void refreshAd() => Answer(HasFill, () =>
    {
        Change(() => hasBannerAd = true);
        receivedAdEvent?.Invoke();
    }, () =>
    {
        Change(() => hasBannerAd = false);
        failedToReceiveAdEvent?.Invoke(NoFill);
    });

    // The game hides the banner every frame while nobody holds it, so only a change reaches the screen.
    private void Change(Action change)
    {
        bool wasShown = IsBannerShown;
        change();
        if (IsBannerShown != wasShown)
            Screens?.SetBanner(IsBannerShown ? SourceOf(bannerUnit ?? "banner") : null);
    }
}

/*
 * Creates AdMob's banner on first use and shows or hides it. CacheBanner and ShowBanner both go
 * through _CreateBannerIfNecessary, and _hideBannerOnAdReceive tells whether the new banner is
 * still to be kept out of sight. Hiding is tried after half a second and again when the ad
 * arrives, unless ShowBanner or the first received ad has cleared the flag.
 */
namespace Glimhop.Services;

// A new banner shows itself, so one that is only cached has to be hidden again.
public partial class AdProviderImplementation_AdMob
{
    private const float HideNewBannerDelay = 0.5f;

    public string? banner_internalLocationID;

    private bool _isBannerCreated;
    private bool _hideBannerOnAdReceive;
    private BannerPlacement _bannerPlacement;

    /// <summary>
    /// Centered has no case of its own and ends up at BottomCenter.
    /// </summary>
    private AdMobAdPlacement NetworkPlacement => _bannerPlacement switch
    {
        BannerPlacement.TopLeft => AdMobAdPlacement.TopLeft,
        BannerPlacement.TopCenter => AdMobAdPlacement.TopCenter,
        BannerPlacement.TopRight => AdMobAdPlacement.TopRight,
        BannerPlacement.BottomLeft => AdMobAdPlacement.BottomLeft,
        BannerPlacement.BottomRight => AdMobAdPlacement.BottomRight,
        _ => AdMobAdPlacement.BottomCenter,
    };

    public override void CacheBanner(BannerPlacement placement)
    {
        // The placement is read only when a banner is created, so it does not move one that
        // already exists.
        _bannerPlacement = placement;
        _CreateBannerIfNecessary();
    }

    public override void ShowBanner()
    {
        _CreateBannerIfNecessary();
        // Has to follow the creation, which sets the flag; otherwise the delayed hiding would take
        // the banner away again.
        _hideBannerOnAdReceive = false;
        plugin.hideBanner(false);
    }

    public override void HideBanner() => plugin.hideBanner(true);

    public override void RefreshBanner() => plugin.refreshAd();

    private void _CreateBannerIfNecessary()
    {
        if (_isBannerCreated)
            return;

        plugin.createBanner(banner_internalLocationID, AdMobAndroidAd.smartBanner, NetworkPlacement);
        _isBannerCreated = _hideBannerOnAdReceive = true;
        After(Wait.Seconds(HideNewBannerDelay), _HideInitialBanner2);
    }

    private void _HideInitialBanner2()
    {
        if (_hideBannerOnAdReceive)
            HideBanner();
    }

    private void _OnReceivedAdEvent()
    {
        Log.Message("AdMob:_OnReceivedAdEvent (banner): ");
        _HideInitialBanner2();
        _hideBannerOnAdReceive = false;
    }

    private void _OnFailedToReceivedAdEvent(string error)
    {
        Log.Message($"AdMob:_OnFailedToReceivedAdEvent (banner): {error}");
        // Lets the next CacheBanner or ShowBanner create a banner again.
        _isBannerCreated = _hideBannerOnAdReceive = false;
    }
}

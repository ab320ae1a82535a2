/*
 * Takes one hold on the shared banner on activation and gives it back on deactivation;
 * AdBannerEnabler counts the holds, so the two calls must stay paired.
 */
namespace Glimhop.Services;

/// <summary>Holds the banner while it is enabled.</summary>
public sealed class AdBanner : InitializationBehaviour
{
    private AdBannerEnabler? adBannerEnabler;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), TryGetService(out adBannerEnabler));

    protected override void OnActivateEx()
    {
        base.OnActivateEx();
        adBannerEnabler?.RequestBanner();
    }

    protected override void OnDeactivateEx()
    {
        adBannerEnabler?.ReleaseBanner();
        base.OnDeactivateEx();
    }
}

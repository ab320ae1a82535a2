namespace Glimhop.Services;

/// <summary>Opens the store's review page. After that the game never asks again.</summary>
public sealed class RateButton : QmButton
{
    private StatisticsProfile statisticsProfile = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out statisticsProfile));

    protected override void OnClicked()
    {
        statisticsProfile.ratingButtonClicked = true;
        AppStoreLink.ReviewApp();
    }
}

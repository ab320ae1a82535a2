namespace Glimhop.Plugins;

/// <summary>The base of the ad networks' stand-ins. With no sample screens to show, a network never has an ad.</summary>
public abstract class AdStandIn(ISampleScreens? screens) : StandIn
{
    protected bool HasFill => screens is not null && !Fails;

    protected void ShowSample(bool isRewardedVideo, Action<bool> ended) =>
        Answer(() => screens?.ShowAd(isRewardedVideo, completed => Answer(() => ended(completed))));
}

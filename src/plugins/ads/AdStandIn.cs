namespace Glimhop.Plugins;

/// <summary>The base of the ad networks' stand-ins. With no sample screens to show, a network never has an ad.</summary>
public abstract class AdStandIn(ISampleScreens? screens, string network) : StandIn
{
    protected ISampleScreens? Screens => screens;

    protected bool HasFill => screens is not null && !Fails;

    protected string SourceOf(string placement) => $"{network} · {placement}";

    protected void ShowSample(string placement, bool isRewardedVideo, Action<bool> ended) => Answer(() =>
        screens?.ShowAd(SourceOf(placement), isRewardedVideo, completed => Answer(() => ended(completed))));
}

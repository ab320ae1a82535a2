namespace Glimhop.Services;

/// <summary>Shows while a video may be watched and there is room for its energy.</summary>
public sealed class CanWatchRewardedVideoVisibility : Visibility
{
    private RewardedVideoManager videos = null!;
    private EnergyManager energyManager = null!;

    protected override IEnumerable StartupEx() =>
        WaitAll(base.StartupEx(), GetService(out videos), GetService(out energyManager));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        SetVisible(videos.VideoAvailable && !energyManager.IsEnergyFull());
    }
}

/*
 * Offers a rewarded video once the network has one cached and the cool-down since the last reward
 * has run out. StartupEx subscribes to AdProvider; a cached video then starts a waiting routine,
 * which polls the remaining time and turns VideoAvailable on. Playing the video or receiving its
 * reward turns the offer off, after which the wait can begin again.
 */
namespace Glimhop.Services;

/// <summary>Says when a video may be watched for energy, starts it, and pays when the network reports it watched.</summary>
public sealed class RewardedVideoManager : InitializationBehaviour
{
    public const float NoVideo = -1;

    public float allowVideoAllSeconds = 600;
    public int energyForVideo = 3;

    private RoutineEx? waitRoutine;
    private EnergyManager energyManager = null!;
    private RewardManager rewardManager = null!;

    public bool VideoAvailable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            SetChanged();
        }
    }

    /// <summary>In seconds, or <see cref="NoVideo"/>.</summary>
    public float GetTimeTillNextRewardedVideo()
    {
        if (!IsVideoCached())
            return NoVideo;

        // A negative value means that there is no reward to count from, so nothing to wait for.
        // With 600 seconds set, a reward 240 seconds ago leaves 360.
        float sinceReward = AdProvider.secondsSinceLastTimeRewardReceived;
        return sinceReward < 0 ? 0 : Math.Max(0, allowVideoAllSeconds - sinceReward);
    }

    public bool IsVideoCached() => AdProvider.isRewaredVideoAvailable;

    public void PlayRewardedVideo()
    {
        if (!IsVideoCached())
            return;

        AdProvider.ShowRewardedVideo(AdLocation.Custom1);
        VideoAvailable = false;
        if (IsVideoCached())
            OnVideoCached();
    }

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out energyManager), GetService(out rewardManager));
        AdProvider.OnRewardedVideoAvailable += OnVideoCached;
        AdProvider.OnRewardPlayer += OnRewarded;
        AdProvider.ShowFullscreenAd(AdLocation.GameStart);
        // A video cached before the subscription above is picked up here.
        if (IsVideoCached())
            OnVideoCached();
        else
            Log.Message("Currently no Rewarded videos available");
    }

    protected override void OnTeardownEx()
    {
        AdProvider.OnRewardedVideoAvailable -= OnVideoCached;
        AdProvider.OnRewardPlayer -= OnRewarded;
        base.OnTeardownEx();
    }

    private void OnVideoCached(IAdProviderImplementation? adapter = null)
    {
        Log.Message("Adprovider has Rewarded videos available");
        StartWaiting();
    }

    private void StartWaiting()
    {
        // The two checks keep it to one routine at a time, and none while an offer stands.
        if (waitRoutine is null && !VideoAvailable)
            StartRoutine(WaitForNextVideo(), ref waitRoutine);
    }

    private IEnumerable WaitForNextVideo()
    {
        Log.Message("Waiting for the next rewarded video");
        // NoVideo is -1, so a missing video keeps the loop going just as a running cool-down does.
        while (GetTimeTillNextRewardedVideo() != 0)
            yield return null;
        (VideoAvailable, waitRoutine) = (true, null);
    }

    private void OnRewarded(PlayerReward granted)
    {
        // The offer came back while the video ran, as there was no stamp to wait for yet.
        VideoAvailable = false;
        // Comes after the reset, since StartWaiting does nothing while VideoAvailable is true.
        StartWaiting();

        // The reward is cut to the room left: with energy at 4 of 5 and energyForVideo at 3 it
        // holds 1, and 0 when energy is full.
        int room = Math.Max(0, energyManager.maximumEnergy - energyManager.energy);
        var reward = new Reward(new EnergyRewardConfigEntry(Reward.NoTableId, Math.Clamp(energyForVideo, 0, room)));
        rewardManager.CollectReward(reward, RewardContainerType.RewardedVids, GameTracker.ResourceLocation.RewardedVideo);
    }
}

/*
 * Tracks two things: the adapters that have a rewarded video ready, and the rewards received with
 * the time of the latest. The handlers here are fed by the adapters' reports; the static
 * properties are what the game reads. The stamp is kept in the preferences and read back on
 * initialization, so the time since the last reward survives a restart, whereas the list of
 * rewards starts empty.
 */
namespace Glimhop.Services;

// Which networks have a video ready, and when one last paid out.
public abstract partial class AdProvider
{
    private const string RewardStampKey = "LastTimeVideoRewardReceived";
    private const int NoStamp = 0;
    private const int StampsPerSecond = 10;

    private static readonly List<PlayerReward> playerRewards = [];

    /// <summary>
    /// A set, so an adapter that reports twice counts once. Its entry goes when it displays a
    /// video.
    /// </summary>
    private readonly HashSet<IAdProviderImplementation> _rewardedVideosAvailable = [];
    private int _lastTimeRewardReceived;

    public static IEnumerable<PlayerReward> playerRewardsReceived => playerRewards;

    public static bool isRewaredVideoAvailable => isInitialized && Instance._rewardedVideosAvailable.Count > 0;

    /// <summary>-1 when there was none. A stamp from the future, left by a clock that was set back, is dropped.</summary>
    public static float secondsSinceLastTimeRewardReceived
    {
        get
        {
            if (DoesInstanceExist is not { _lastTimeRewardReceived: not NoStamp } provider)
                return -1;

            // A stamp 25 tenths old gives 2.5 seconds. Both values may have wrapped around, but
            // their difference is still right for gaps up to about 6.8 years.
            int passed = unchecked(_systemTimeIn10thSecondTicks - provider._lastTimeRewardReceived);
            if (passed >= 0)
                return (float)passed / StampsPerSecond;

            provider._SetLastTimeRewardReceived(NoStamp);
            return -1;
        }
    }

    /// <summary>
    /// Local time in tenths of a second. The count is far too large for an int, so the cast keeps
    /// only the low 32 bits; compare two stamps by subtracting, never by size.
    /// </summary>
    private static int _systemTimeIn10thSecondTicks =>
        unchecked((int)(Time.LocalNow.Ticks / (TimeSpan.TicksPerSecond / StampsPerSecond)));

    /// <summary>
    /// True for an adapter that runs only on behalf of mediation; the callers then leave the ready
    /// set as it is.
    /// </summary>
    private static bool IsMediated(IAdProviderImplementation provider, string happening)
    {
        bool isMediated = provider is AdProviderImplementationBase { onlyInitializeForMediation: true };
        if (isMediated)
            Log.Message($"Rewarded Video from mediated AdProvider {happening}: {provider.GetType().Name}");
        return isMediated;
    }

    private void _OnRewardedVideoAvailable(IAdProviderImplementation provider, AdLocation location)
    {
        if (IsMediated(provider, "available"))
            return;

        OnRewardedVideoAvailable?.Invoke(provider);
        _rewardedVideosAvailable.Add(provider);
    }

    private void _OnRewardedVideoDisplay(IAdProviderImplementation provider, AdLocation location)
    {
        if (!IsMediated(provider, "displayed"))
            _rewardedVideosAvailable.Remove(provider);
    }

    private void _OnRewardPlayer(PlayerReward reward)
    {
        // The reward and its stamp are stored before the event, so a listener that reads either
        // one already sees this reward.
        playerRewards.Add(reward);
        _SetLastTimeRewardReceived(_systemTimeIn10thSecondTicks);
        OnRewardPlayer?.Invoke(reward);
    }

    // The reward's energy is saved at once, so its stamp must be too.
    private void _SetLastTimeRewardReceived(int stamp)
    {
        _lastTimeRewardReceived = stamp;
        Preferences.SetInt(RewardStampKey, stamp);
        Preferences.Save();
    }
}

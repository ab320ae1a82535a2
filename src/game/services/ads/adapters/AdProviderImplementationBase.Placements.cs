/*
 * Holds the rules of each placement and answers whether an ad may be shown there now.
 * GetLocationSettings maps a placement to its settings, Served narrows that to placements with a
 * network id, and WillShowFullScreenAdNow adds the checks of the ad's kind and of the time since
 * the last ad. The time stamps are only read here; the show methods of the class write them.
 */
namespace Glimhop.Services;

// What is allowed where, and how often.
public abstract partial class AdProviderImplementationBase
{
    private const float SecondsPerMinute = 60;

    public LocationSettings location_Default = new();
    public LocationSettings location_GameStart = new();
    public LocationSettings location_LevelStart = new();
    public LocationSettings location_LevelFinished = new();
    public LocationSettings location_Custom1 = new();
    public LocationSettings location_Custom2 = new();

    public LocationSettings? GetLocationSettings(AdLocation location) => location switch
    {
        AdLocation.Default => location_Default,
        AdLocation.GameStart => location_GameStart,
        AdLocation.LevelStart => location_LevelStart,
        AdLocation.LevelFinished => location_LevelFinished,
        AdLocation.Custom1 => location_Custom1,
        AdLocation.Custom2 => location_Custom2,
        _ => null,
    };

    public string? GetInternalLocationID(AdLocation location) => GetLocationSettings(location)?.internalLocationID;

    /// <summary>
    /// Sets no time stamp, so asking does not restart the wait. The general wait holds for rewarded
    /// videos too; their own wait is checked later, in ShowRewardedVideo.
    /// </summary>
    public bool WillShowFullScreenAdNow(AdLocation location, AdType type, bool rewardedVideo)
    {
        if (Served(location) is not { } settings || !settings.Supports(type, rewardedVideo))
            return false;
        if (HavePassed(settings.minimumMinutesBetweenAdDisplay, settings.lastTimeAdDisplayed))
            return true;

        Log.Message($"Skipping Ad because of time cap: {location} "
            + $"CurrentT:{Time.Real} LastDisplayedT:{settings.lastTimeAdDisplayed}");
        return false;
    }

    /// <summary>
    /// The comparison is strict: with 2 minutes and a stamp of 100, a time of 220 is still too
    /// early and anything above it passes. A wait of 0 or less, or a stamp of 0, passes at once.
    /// </summary>
    private static bool HavePassed(float minutes, float since) =>
        minutes <= 0 || since == 0 || Time.Real - since > minutes * SecondsPerMinute;

    /// <summary>
    /// Null for Unknown as well as for a placement with a null or empty id, so callers need only
    /// one test.
    /// </summary>
    private LocationSettings? Served(AdLocation location) =>
        GetLocationSettings(location) is { internalLocationID.Length: > 0 } settings ? settings : null;

    /// <summary>One placement's rules. Its time stamps are real seconds since the start, and 0 for never.</summary>
    public sealed class LocationSettings
    {
        public bool cache = true;
        public bool supportFullscreen = true;
        public bool supportPromotion = true;
        public bool supportRewardedVideos;

        /// <summary>The network's name for the placement. Without one, the adapter serves nothing here.</summary>
        public string internalLocationID = "";
        public float minimumMinutesBetweenAdDisplay;
        public float minimumMinutesBetweenRewardedVideos;
        public bool showFullscreenAdIfRewardedVideoMinimumMinutesNotMet = true;

        public float lastTimeAdDisplayed { get; set; }

        public float lastTimeRewardedVideoDisplayed { get; set; }

        /// <summary>
        /// For a promotion the rewardedVideo argument is ignored.
        /// </summary>
        public bool Supports(AdType type, bool rewardedVideo) =>
            type == AdType.Promotion ? supportPromotion : rewardedVideo ? supportRewardedVideos : supportFullscreen;
    }
}

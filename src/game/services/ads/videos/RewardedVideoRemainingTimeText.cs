namespace Glimhop.Services;

/// <summary>Says that a video is ready, how long it is until the next, or that there is none.</summary>
public sealed class RewardedVideoRemainingTimeText : InitializationBehaviour, IUpdate
{
    private RewardedVideoManager videos = null!;
    private Localizer localizer = null!;
    private UiText uiText = null!;
    private double shownSecond;

    // By the real clock, like the wait itself: the shop also opens over a level that stands still.
    private static double Second => Math.Ceiling(Time.RealExact);

    public void OnUpdate()
    {
        if (Second != shownSecond)
            Rebuild();
    }

    protected override IEnumerable StartupEx()
    {
        uiText = RequireComponent<UiText>();
        return WaitAll(base.StartupEx(), GetService(out videos), GetService(out localizer));
    }

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        Rebuild();
    }

    private static string Countdown(float seconds) => StringFormatFunctions.getTimeStringForce0Values(
        seconds * TimeSpan.MillisecondsPerSecond, milliseconds: false, hours: false, days: false);

    private void Rebuild()
    {
        shownSecond = Second;
        // Cleared first, so that a text built into the same characters is still seen as new.
        uiText.Text = "";
        uiText.Text = videos.GetTimeTillNextRewardedVideo() switch
        {
            RewardedVideoManager.NoVideo => $"{localizer.Text("LC_RewardedVideoNoneAvailable")}\n",
            > 0 and var seconds => $"{localizer.Text("LC_RewardedVideoRemainingTime")}\n{Countdown(seconds)}",
            _ => localizer.Text("LC_RewardedVideoAvailable"),
        };
    }
}

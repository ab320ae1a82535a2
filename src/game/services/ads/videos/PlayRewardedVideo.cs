/*
 * Passes a click on to RewardedVideoManager only while a video is on offer; during the cool-down a
 * click does nothing.
 */
namespace Glimhop.Services;

/// <summary>The button that starts a rewarded video.</summary>
public sealed class PlayRewardedVideo : QmButton
{
    private RewardedVideoManager videos = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out videos));

    protected override void OnClicked()
    {
        if (videos.VideoAvailable)
            videos.PlayRewardedVideo();
    }
}

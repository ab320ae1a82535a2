/*
 * Answers each sample screen inside the call that shows it, with the value Accepts has at that
 * moment.
 */
namespace Glimhop.Tests;

/// <summary>Sample screens that end at once, the way the test has set.</summary>
public sealed class ScriptedScreens : ISampleScreens
{
    public bool Accepts { get; set; } = true;

    public List<string> Shown { get; } = [];

    public string? Banner { get; private set; }

    public void ShowAd(string source, bool isRewardedVideo, Action<bool> ended) => Show(isRewardedVideo ? "video" : "ad", ended);

    public void SetBanner(string? source) => Banner = source;

    public void AskToLogIn(Action<bool> answered) => Show("login", answered);

    public void PickFriends(Action<IReadOnlyList<string>?> picked) =>
        Show("friends", accepted => picked(accepted ? ["a"] : null));

    /// <summary>
    /// The screen is noted before the callback runs, so one opened from within the callback is
    /// listed after it.
    /// </summary>
    private void Show(string screen, Action<bool> ended)
    {
        Shown.Add(screen);
        ended(Accepts);
    }
}

/*
 * Lets GameCircle requests work on the records in LocalGameService and reports the outcome by
 * event in a later frame. The sign-in page must have been answered first, or reports and lists are
 * refused. Records are raised inside the request itself; only the news of it waits.
 */
using static Glimhop.Plugins.IGameCirclePlugin;

namespace Glimhop.Plugins;

/// <summary>The stand-in for Amazon GameCircle. The player is signed out until the sign-in page is asked for.</summary>
public sealed class LocalGameCircle(LocalGameService service) : StandIn, IGameCirclePlugin
{
    private const string Refused = "The local game service refused.";
    private const float Complete = 100;

    public event Action? ServiceReady;
    public event Action<string>? ServiceNotReady;
    public event Action<bool>? SignedInStateChanged;
    public event Action<ReportAnswer>? UpdateAchievementCompleted;
    public event Action<ListAnswer>? RequestAchievementsCompleted;
    public event Action<ReportAnswer>? SubmitScoreCompleted;

    public bool IsSignedIn { get; private set; }

    private bool Serves => IsSignedIn && !Fails;

    public void CreateEventReceiver() => Enabled = true;

    public void Init(bool usesLeaderboards, bool usesAchievements, bool usesWhispersync) =>
        Answer(!Fails, () => ServiceReady?.Invoke(), () => ServiceNotReady?.Invoke(Refused));

    public void ShowSignInPage() => Answer(() =>
    {
        // Fails is read on delivery here, not when the page is asked for. A failing page also
        // signs out a player who was signed in.
        IsSignedIn = !Fails;
        SignedInStateChanged?.Invoke(IsSignedIn);
    });

    /// <summary>
    /// The checks run left to right, so an unknown id or a signed-out player never reaches Raise. A
    /// failed save is refused too. With 10 steps, 99 percent rounds to 10 but is held at 9.
    /// </summary>
    public void UpdateAchievementProgress(string id, float percent, int userData) => Answer(
        Serves && service.Find(id) is { } achievement && service.Raise(id, StepsAt(percent, achievement)),
        () => UpdateAchievementCompleted?.Invoke(new(id)),
        () => UpdateAchievementCompleted?.Invoke(new(id, Refused)));

    /// <summary>
    /// The list is built on delivery, so it includes progress made since the request.
    /// </summary>
    public void RequestAchievements(int userData) => Answer(Serves,
        () => RequestAchievementsCompleted?.Invoke(new([.. service.Achievements.Select(Describe)])),
        () => RequestAchievementsCompleted?.Invoke(new(null, Refused)));

    /// <summary>
    /// The id is not looked up, so any leaderboard id gets a record. A score below the best still
    /// succeeds and leaves the best standing.
    /// </summary>
    public void SubmitScore(string id, long score, int userData) => Answer(Serves && service.Raise(id, score),
        () => SubmitScoreCompleted?.Invoke(new(id)),
        () => SubmitScoreCompleted?.Invoke(new(id, Refused)));

    public void ShowAchievementsOverlay() => service.ShowAchievements?.Invoke();

    public void ShowLeaderboardsOverlay() => service.ShowLeaderboard?.Invoke();

    // Only a full hundred unlocks, however the steps round.
    private static long StepsAt(float percent, AchievementDefinition achievement) => percent >= Complete
        ? achievement.StepsToUnlock
        : Math.Min((long)Math.Round(percent / Complete * achievement.StepsToUnlock), achievement.StepsToUnlock - 1);

    /// <summary>
    /// Complete is a float, so the division keeps fractions: 3 of 8 steps give 37.5. StepsToUnlock
    /// is at least 1, so it never divides by zero.
    /// </summary>
    private Entry Describe(AchievementDefinition achievement) =>
        new(achievement.Id, Title: achievement.Id, Complete * service.StepsDone(achievement) / achievement.StepsToUnlock);
}

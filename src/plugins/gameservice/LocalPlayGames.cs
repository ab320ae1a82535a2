/*
 * Serves Google Play Games calls from the records in LocalGameService. Authenticate has to be
 * answered before achievements or scores are accepted. Unlocks and scores are recorded during the
 * call and announced in a later frame, whereas the achievement list is returned at once. The
 * screens are opened by callbacks that the service holds, and do nothing if those are null.
 */
using static Glimhop.Plugins.IPlayGamesPlugin;

namespace Glimhop.Plugins;

/// <summary>The stand-in for Google Play Games. The one local player needs no password.</summary>
public sealed class LocalPlayGames(LocalGameService service) : StandIn, IPlayGamesPlugin
{
    private const string Refused = "The local game service refused.";
    private const int LockedState = 1;
    private const int IncrementalType = 1;

    public event Action<string>? AuthenticationSucceeded;
    public event Action<string>? AuthenticationFailed;
    public event Action? UserSignedOut;
    public event Action<string, bool>? UnlockSucceeded;
    public event Action<string, string>? UnlockFailed;
    public event Action<string, IReadOnlyDictionary<string, object>>? SubmitScoreSucceeded;
    public event Action<string, string>? SubmitScoreFailed;

    public bool IsSignedIn { get; private set; }

    private bool Serves => IsSignedIn && !Fails;

    /// <summary>
    /// The outcome is fixed now, but IsSignedIn turns true only on delivery, so requests made in
    /// between are refused.
    /// </summary>
    public void Authenticate() => Answer(!Fails, SignIn, () => AuthenticationFailed?.Invoke(Refused));

    public void SignOut()
    {
        // Takes effect at once, ahead of the event, so requests made right after this call are
        // already refused.
        IsSignedIn = false;
        Answer(() => UserSignedOut?.Invoke());
    }

    /// <summary>
    /// Signed out or failing gives an empty list, not null, so a caller can't tell it from a game
    /// without achievements.
    /// </summary>
    public IReadOnlyList<Metadata>? GetAllAchievementMetadata() => Serves ? [.. service.Achievements.Select(Describe)] : [];

    /// <summary>
    /// Raising to the full step count unlocks both plain and stepped achievements. The failure
    /// answer covers an unknown id and a failed save as well.
    /// </summary>
    public void UnlockAchievement(string id, bool announce) => Answer(
        Serves && service.Find(id) is { } achievement && service.Raise(id, achievement.StepsToUnlock),
        () => UnlockSucceeded?.Invoke(id, announce),
        () => UnlockFailed?.Invoke(id, Refused));

    public void IncrementAchievement(string id, int steps)
    {
        // Raise takes a total, so the new steps are added to those done: 3 done and 2 more raise
        // the record to 5. A total past the goal is harmless, as StepsDone clamps it.
        if (Serves && service.Find(id) is { } achievement)
            service.Raise(id, service.StepsDone(achievement) + steps);
    }

    /// <summary>
    /// The best is read on delivery and may exceed the score sent: 40 against a record of 90
    /// reports 90.
    /// </summary>
    public void SubmitScore(string id, long score, string tag) => Answer(Serves && service.Raise(id, score),
        () => SubmitScoreSucceeded?.Invoke(id, new Dictionary<string, object> { ["best"] = service.BestScore(id) }),
        () => SubmitScoreFailed?.Invoke(id, Refused));

    public void ShowAchievements() => service.ShowAchievements?.Invoke();

    public void ShowLeaderboard(string id) => ShowLeaderboards();

    public void ShowLeaderboards() => service.ShowLeaderboard?.Invoke();

    private void SignIn()
    {
        // Set before the event, so a listener can make requests from inside it.
        IsSignedIn = true;
        AuthenticationSucceeded?.Invoke("local");
    }

    /// <summary>
    /// The raw Steps decide the type, so a plain achievement reports 0 steps in all, yet 1
    /// completed once it is won.
    /// </summary>
    private Metadata Describe(AchievementDefinition achievement) => new(
        achievement.Id,
        Name: achievement.Id,
        service.IsUnlocked(achievement) ? Metadata.UnlockedState : LockedState,
        achievement.Steps > 0 ? IncrementalType : Metadata.StandardType,
        achievement.Steps,
        service.StepsDone(achievement));
}

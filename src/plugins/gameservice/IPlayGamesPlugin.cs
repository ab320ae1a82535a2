/*
 * Reports sign-in, unlocks and scores through events, while the achievement list is returned
 * directly from the call.
 */
namespace Glimhop.Plugins;

/// <summary>The Google Play Games plug-in as its back end needs it. Report events begin with the item's id.</summary>
public interface IPlayGamesPlugin
{
    event Action<string>? AuthenticationSucceeded;
    event Action<string>? AuthenticationFailed;
    event Action? UserSignedOut;
    event Action<string, bool>? UnlockSucceeded;
    event Action<string, string>? UnlockFailed;
    event Action<string, IReadOnlyDictionary<string, object>>? SubmitScoreSucceeded;
    event Action<string, string>? SubmitScoreFailed;

    bool IsSignedIn { get; }

    void Authenticate();

    void SignOut();

    IReadOnlyList<Metadata>? GetAllAchievementMetadata();

    void UnlockAchievement(string id, bool announce);

    /// <summary>
    /// Takes steps to add, not a total. LocalPlayGames raises no event for it, whether it works or
    /// not.
    /// </summary>
    void IncrementAchievement(string id, int steps);

    void SubmitScore(string id, long score, string tag);

    void ShowAchievements();

    void ShowLeaderboard(string id);

    void ShowLeaderboards();

    /// <summary>
    /// Zero means unlocked as a State but standard as a Type; LocalPlayGames uses 1 for the
    /// opposite of each.
    /// </summary>
    sealed record Metadata(string Id, string Name, int State, int Type, int NumberOfSteps, int CompletedSteps)
    {
        public const int UnlockedState = 0;
        public const int StandardType = 0;
    }
}

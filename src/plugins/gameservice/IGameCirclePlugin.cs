namespace Glimhop.Plugins;

/// <summary>The Amazon GameCircle plug-in as its back end needs it. An answer with no error is a success.</summary>
public interface IGameCirclePlugin
{
    event Action? ServiceReady;
    event Action<string>? ServiceNotReady;
    event Action<bool>? SignedInStateChanged;
    event Action<ReportAnswer>? UpdateAchievementCompleted;
    event Action<ListAnswer>? RequestAchievementsCompleted;
    event Action<ReportAnswer>? SubmitScoreCompleted;

    bool IsSignedIn { get; }

    /// <summary>No event is raised before this has been called.</summary>
    void CreateEventReceiver();

    void Init(bool usesLeaderboards, bool usesAchievements, bool usesWhispersync);

    void ShowSignInPage();

    void UpdateAchievementProgress(string id, float percent, int userData);

    void RequestAchievements(int userData);

    void SubmitScore(string id, long score, int userData);

    void ShowAchievementsOverlay();

    void ShowLeaderboardsOverlay();

    sealed record ReportAnswer(string Id, string? Error = null);

    sealed record ListAnswer(IReadOnlyList<Entry?>? Achievements, string? Error = null);

    sealed record Entry(string Id, string Title, float Progress);
}

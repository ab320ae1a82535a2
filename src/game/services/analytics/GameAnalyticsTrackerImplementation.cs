/*
 * Carries the Tracker's calls to the GameAnalytics plug-in as error, design, resource and
 * progression events. Service is null until Initialize has run, so earlier calls are dropped.
 * While enabled, the component also listens to the engine log, filters entries by logLevel and
 * prefix, and sends the rest through TrackError.
 */
using EngineLevel = Glimhop.Engine.LogLevel;

namespace Glimhop.Services;

/// <summary>The GameAnalytics back end, which knows no parameters: each one becomes an event of its own.</summary>
public sealed class GameAnalyticsTrackerImplementation : Component, ITrackerImplementation
{
    /// <summary>Which log entries are reported. Each includes those before it.</summary>
    public enum LogLevel
    {
        /// <summary>
        /// OnEngineLog compares these by number, so they must stay ordered from least to most
        /// reported.
        /// </summary>
        None,
        Errors,
        Warnings,
        DebugInfos,
    }

    private const string OwnErrorPrefix = "GA Error";

    public LogLevel logLevel = LogLevel.Errors;
    public bool logInternalGameAnalyticsErrors;
    public bool addDeviceInfosToErrorLog;
    public string defaultResourceItemType = "default";
    public GameAnalyticsPlugin plugin = new();

    private bool isInitialized;

    private GameAnalyticsPlugin? Service => isInitialized ? plugin : null;

    public void Initialize()
    {
        if (plugin.Platforms is null)
            Log.Error("Game Analytics not set up correctly");
        isInitialized = true;
    }

    public void TrackError(string message, ErrorSeverity severity) => Service?.SendError((int)severity, message);

    public void TrackEvent(string eventName) => Service?.SendDesign(eventName);

    public void TrackEvent(string eventName, IReadOnlyDictionary<string, string> parameters)
    {
        // FriendsInvited with a FriendInviteCount of 3 is sent as
        // "FriendsInvited:FriendInviteCount:3", and its other parameter as a second event. With no
        // parameters nothing is sent.
        foreach (var (key, value) in parameters)
            TrackEvent($"{eventName}:{key}:{value}");
    }

    public void TrackResourceReceived(string resourceType, float amount, string sourceItemID) =>
        Service?.SendResource(GameAnalyticsPlugin.Flow.Source, resourceType, amount, defaultResourceItemType, sourceItemID);

    public void TrackResourceSpent(string resourceType, float amount, string purchasedItemID) =>
        Service?.SendResource(GameAnalyticsPlugin.Flow.Sink, resourceType, amount, defaultResourceItemType, purchasedItemID);

    public void TrackProgress(ProgressionStatus status, string progressionContext1, string progressionContext2) =>
        Service?.SendProgression((int)status, progressionContext1, progressionContext2);

    /// <summary>
    /// A score goes out as a completed progression, with the number in the place of a second
    /// context.
    /// </summary>
    public void TrackScore(int score, string progressionContext1, string progressionContext2) =>
        Service?.SendProgression((int)ProgressionStatus.Complete, progressionContext1, score);

    protected override void OnComponentEnabled()
    {
        if (logLevel != LogLevel.None)
            LogHook.OnEngineLog += OnEngineLog;
    }

    protected override void OnComponentDisabled() => LogHook.OnEngineLog -= OnEngineLog;

    /// <summary>
    /// EngineLevel is the engine's own enum, as the nested LogLevel hides that name here.
    /// </summary>
    private void OnEngineLog(string text, string stackTrace, EngineLevel level)
    {
        // reportedFrom is the lowest logLevel that lets the entry through: a warning needs
        // Warnings, so the default Errors drops it.
        var (severity, reportedFrom) = level switch
        {
            EngineLevel.Exception => (ErrorSeverity.Critical, LogLevel.Errors),
            EngineLevel.Error => (ErrorSeverity.Error, LogLevel.Errors),
            EngineLevel.Warning => (ErrorSeverity.Warning, LogLevel.Warnings),
            _ => (ErrorSeverity.Info, LogLevel.DebugInfos),
        };
        if (logLevel < reportedFrom)
            return;
        // Tested on the bare text, before stack trace and device details are added: entries that
        // open with the prefix go out only if logInternalGameAnalyticsErrors is set.
        if (!logInternalGameAnalyticsErrors && text.StartsWith(OwnErrorPrefix, StringComparison.Ordinal))
            return;

        if (stackTrace.Length > 0)
            text += $"\n--- Stack ---\n{stackTrace}";
        if (addDeviceInfosToErrorLog)
            text += $"\n{DeviceDescription.Summary}";
        TrackError(text, severity);
    }
}

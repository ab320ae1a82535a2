/*
 * Carries the Tracker's calls to Flurry as named events with text parameters. Initialize picks the
 * plug-in wrapper for the platform and starts it; until then, or with an empty appId,
 * flurryImplementation is null and calls end at the null check. Resource amounts are sent as
 * ranges. Engine errors arrive on a second path, through LogHook, while the component is enabled.
 */
namespace Glimhop.Services;

/// <summary>The Flurry back end. Without an application key it stays silent.</summary>
public sealed class FlurryTrackerImplementation : Component, ITrackerImplementation
{
    public string appId = "";
    public int resourceMaxValue = 10_000_000;
    public int resourceSegmentCount = 30;
    public bool logEngineErrors = true;
    public bool crashReport;

    private IFlurryImplementation? flurryImplementation;

    public void Initialize()
    {
        if (appId.Length == 0)
        {
            Log.Message("No Flurry AppID specified, tracking disabled.");
        }
        else if (flurryImplementation is null)
        {
            // Runs once per component: a later Initialize finds the field set and starts no second
            // session.
            flurryImplementation = App.Host.Platform == PlatformKind.WindowsPhone
                ? new FlurryImplementation_WP8(new FlurryPlugin())
                : new FlurryImplementation_Android(new FlurryPlugin());
            flurryImplementation.Start(appId, crashReport);
        }
    }

    public void TrackError(string message, ErrorSeverity severity) =>
        flurryImplementation?.LogError(severity.ToString(), message);

    public void TrackEvent(string eventName) => flurryImplementation?.LogEvent(eventName, null, isTimed: false);

    public void TrackEvent(string eventName, IReadOnlyDictionary<string, string> parameters) =>
        flurryImplementation?.LogEvent(eventName, parameters, isTimed: false);

    public void TrackResourceReceived(string resourceType, float amount, string sourceItemID) =>
        TrackResource("ResourceReceived", resourceType, amount, sourceItemID);

    public void TrackResourceSpent(string resourceType, float amount, string purchasedItemID) =>
        TrackResource("ResourceSpent", resourceType, amount, purchasedItemID);

    public void TrackProgress(ProgressionStatus status, string progressionContext1, string progressionContext2) =>
        TrackInContext($"Progress{status}", progressionContext1, progressionContext2);

    public void TrackScore(int score, string progressionContext1, string progressionContext2) =>
        TrackInContext("Score", progressionContext1, progressionContext2);

    protected override void OnComponentEnabled()
    {
        if (logEngineErrors)
            LogHook.OnEngineLog += OnEngineLog;
    }

    /// <summary>
    /// Removed without asking logEngineErrors, which may have changed since; removing a handler
    /// that was not added does nothing.
    /// </summary>
    protected override void OnComponentDisabled() => LogHook.OnEngineLog -= OnEngineLog;

    /// <summary>
    /// Received and spent share these keys, so a purchased item is also sent as sourceItemID.
    /// </summary>
    private void TrackResource(string eventName, string resourceType, float amount, string itemID) =>
        TrackEvent(eventName, new OrderedDictionary<string, string>
        {
            ["resourceType"] = resourceType,
            ["amount"] = RangeOf(amount),
            ["sourceItemID"] = itemID,
        });

    /// <summary>
    /// Rounds to a whole number first, then names its range: with the default maximum and segment
    /// count, 100 becomes "74-125", and 10,000,000 or more becomes "&gt;=10000000".
    /// </summary>
    private string RangeOf(float amount) =>
        Tracker.DiscreteLogarithmicDistributionRange((int)MathF.Round(amount), resourceMaxValue, resourceSegmentCount);

    private void TrackInContext(string eventName, string context1, string context2) =>
        TrackEvent(eventName, new OrderedDictionary<string, string> { ["context1"] = context1, ["context2"] = context2 });

    private void OnEngineLog(string text, string stackTrace, LogLevel level)
    {
        // Other levels, warnings included, give null and are not sent.
        var errorId = level switch { LogLevel.Error => "ENGINE_ERROR", LogLevel.Exception => "ENGINE_EXCEPTION", _ => null };
        if (errorId is not null)
            flurryImplementation?.LogError(errorId, $"{text}\n{stackTrace}");
    }
}

namespace Glimhop.Services;

/// <summary>A back end of the <see cref="Tracker"/>: turns its calls into those of one analytics service.</summary>
public interface ITrackerImplementation
{
    void Initialize();

    void TrackError(string message, ErrorSeverity severity);

    void TrackEvent(string eventName);

    void TrackEvent(string eventName, IReadOnlyDictionary<string, string> parameters);

    void TrackResourceReceived(string resourceType, float amount, string sourceItemID);

    void TrackResourceSpent(string resourceType, float amount, string purchasedItemID);

    void TrackProgress(ProgressionStatus status, string progressionContext1, string progressionContext2);

    void TrackScore(int score, string progressionContext1, string progressionContext2);
}

/*
 * Lets FlurryTrackerImplementation drive either platform's plug-in through the same calls, with
 * Start made before the others.
 */
namespace Glimhop.Services;

/// <summary>The Flurry plug-in of one platform.</summary>
public interface IFlurryImplementation
{
    void Start(string flurryAppID, bool crashReport);

    void LogEvent(string eventName, IReadOnlyDictionary<string, string>? parameters, bool isTimed);

    void EndTimedEvent(string eventName);

    void LogError(string errorId, string message);
}

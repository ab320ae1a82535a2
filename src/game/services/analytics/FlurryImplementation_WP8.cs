/*
 * Forwards calls to the plug-in and starts its session at most once per instance. crashReport has
 * no effect here.
 */
using static Glimhop.Services.DeviceDescription;

namespace Glimhop.Services;

/// <summary>Talks to the Flurry plug-in as Windows Phone has it.</summary>
public sealed class FlurryImplementation_WP8(FlurryPlugin plugin) : IFlurryImplementation
{
    private bool started;

    public void Start(string flurryAppID, bool crashReport)
    {
        if (!started)
            plugin.StartSession(flurryAppID, verbose: false);
        started = true;
    }

    public void LogEvent(string eventName, IReadOnlyDictionary<string, string>? parameters, bool isTimed) =>
        plugin.LogEvent(eventName, parameters, isTimed);

    public void EndTimedEvent(string eventName) => plugin.EndTimedEvent(eventName);

    /// <summary>
    /// The plug-in call takes an exception, so the error id and the device details travel in the
    /// message of one that is built but not thrown.
    /// </summary>
    public void LogError(string errorId, string message) =>
        plugin.LogError(message, new InvalidOperationException($"{errorId} Device: {Model}() OS: {SystemName} {Language}"));
}

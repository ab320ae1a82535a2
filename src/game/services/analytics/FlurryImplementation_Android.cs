/*
 * Hands each call straight to the plug-in, whose session starts with verbose on. crashReport has
 * no effect here, and errors take the device summary along as a third argument.
 */
namespace Glimhop.Services;

/// <summary>Talks to the Flurry plug-in as Android has it.</summary>
public sealed class FlurryImplementation_Android(FlurryPlugin plugin) : IFlurryImplementation
{
    public void Start(string flurryAppID, bool crashReport) => plugin.StartSession(flurryAppID, verbose: true);

    public void LogEvent(string eventName, IReadOnlyDictionary<string, string>? parameters, bool isTimed) =>
        plugin.LogEvent(eventName, parameters, isTimed);

    public void EndTimedEvent(string eventName) => plugin.EndTimedEvent(eventName);

    public void LogError(string errorId, string message) => plugin.LogError(errorId, message, DeviceDescription.Summary);
}

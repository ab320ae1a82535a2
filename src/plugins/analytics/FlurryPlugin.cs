/*
 * Turns Flurry calls into lines of one journal, each opening with a word for its kind. No state is
 * kept between calls, so a timed event is just a "begin" line and an "end" line with the same
 * name.
 */
namespace Glimhop.Plugins;

/// <summary>The local stand-in for the Flurry service.</summary>
public sealed class FlurryPlugin
{
    public AnalyticsJournal Journal { get; } = new("flurry");

    /// <summary>The key itself is kept out of the journal.</summary>
    public void StartSession(string apiKey, bool verbose) =>
        Journal.Write($"session keyed={apiKey.Length > 0} verbose={verbose}");

    public void LogEvent(string name, IReadOnlyDictionary<string, string>? parameters, bool timed)
    {
        // Null parameters add nothing; level=3 and lives=2 on an untimed "start" give "event start
        // level=3 lives=2".
        var details = string.Concat(parameters?.Select(parameter => $" {parameter.Key}={parameter.Value}") ?? []);
        Journal.Write($"{(timed ? "begin" : "event")} {name}{details}");
    }

    public void EndTimedEvent(string name) => Journal.Write($"end {name}");

    public void LogError(string errorId, string message, string errorClass) =>
        Journal.Write($"error {errorId} {message} ({errorClass})");

    public void LogError(string message, Exception error) => Journal.Write($"error {message} ({error.Message})");
}

/*
 * Writes each GameAnalytics call as one journal line that opens with its category. The entries are
 * passed on as FormattableString, so the journal formats their numbers invariantly: an amount of
 * 2.5 keeps its dot under any culture.
 */
namespace Glimhop.Plugins;

/// <summary>The local stand-in for the GameAnalytics service.</summary>
public sealed class GameAnalyticsPlugin
{
    /// <summary>
    /// The member names themselves are written to the journal, so renaming one changes its lines.
    /// </summary>
    public enum Flow
    {
        Source,
        Sink,
    }

    public AnalyticsJournal Journal { get; } = new("gameanalytics");

    /// <summary>The platforms that the service is set up for.</summary>
    public IReadOnlyList<PlatformKind>? Platforms { get; init; } = Enum.GetValues<PlatformKind>();

    public void SendDesign(string name) => Journal.Write($"design {name}");

    public void SendError(int severity, string message) => Journal.Write($"error {severity} {message}");

    public void SendResource(Flow flow, string currency, float amount, string itemType, string itemId) =>
        Journal.Write($"resource {flow} {currency} {amount} {itemType} {itemId}");

    public void SendProgression(int status, string stage, string step) => Journal.Write($"progression {status} {stage} {step}");

    /// <summary>
    /// An int picks this overload: (1, "cave", 250) gives "progression 1 cave score=250".
    /// </summary>
    public void SendProgression(int status, string stage, int score) =>
        Journal.Write($"progression {status} {stage} score={score}");
}

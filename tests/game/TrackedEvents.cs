global using static Glimhop.Tests.TrackedEvents;

namespace Glimhop.Tests;

/// <summary>What the running game has reported to its analytics stand-ins.</summary>
internal static class TrackedEvents
{
    /// <summary>A stand-in's lines, without their time stamps.</summary>
    public static string[] Tracked(string service = "flurry") =>
        [.. File.ReadLines(new AnalyticsJournal(service).FilePath).Select(line => line.Split(' ', 2)[1])];

    /// <summary>Asserts that the events which mention a word are exactly these, in this order.</summary>
    public static void AssertTracked(string word, params string[] events) =>
        Assert.Equal(events.Select(line => $"event {line}"), Tracked().Where(line => line.Contains(word)));
}

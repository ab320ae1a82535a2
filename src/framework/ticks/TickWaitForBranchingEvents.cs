/*
 * Subscribes to the given events on construction and finishes at the first that fires, leaving its
 * zero-based position in the result object that the routine holds.
 */
namespace Quillmere;

/// <summary>Lets its routine go on after the first of several events.</summary>
public sealed class TickWaitForBranchingEvents : ITickWaitFor
{
    const int MostEvents = 16;

    readonly TickWaitForEventsResult outcome = new();

    public TickWaitForBranchingEvents(out TickWaitForEventsResult result, params TickBranchingEvent[] events)
    {
        result = outcome;
        if (events.Length > MostEvents)
            Log.Error($"Only {MostEvents} events supported.");
        foreach ((int index, TickBranchingEvent branch) in events.Take(MostEvents).Index())
            branch.BranchingEvent += () => OnFired(index);
    }

    public bool Finished { get; private set; }

    void OnFired(int index)
    {
        // Later events can't overwrite the first; eventIndex is 0 before any event too, so it
        // means something only once Finished is true.
        if (!Finished)
            (outcome.eventIndex, Finished) = (index, true);
    }
}

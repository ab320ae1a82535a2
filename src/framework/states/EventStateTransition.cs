namespace Quillmere;

/// <summary>A transition that fires once an event has been raised while its state was running.</summary>
public sealed class EventStateTransition : StateTransition
{
    readonly State owner;
    bool eventFired;

    public EventStateTransition(State owner, State? successor, ref Action? transitionEvent)
        : base(successor, static () => false, NameOf(transitionEvent))
    {
        this.owner = owner;
        TransitionCondition = WasEventFired;
        if (transitionEvent is null)
            Log.Warning("no transition event provided");
        else
            transitionEvent += OnEventFired;
    }

    public void OnEventFired() => eventFired |= owner.IsRunning;

    public bool WasEventFired() => eventFired;

    public override void ResetTransition() => eventFired = false;

    // The compiler calls a lambda something like "<Open>b__1", after the member it is written in.
    static string NameOf(Action? transitionEvent) =>
        transitionEvent?.GetInvocationList()[0].Method.Name.TrimStart('<').Split('>')[0] ?? "";
}

namespace Quillmere;

/// <summary>Finishes with the first of its members that finishes, and in the same state.</summary>
public sealed class WaitAnyOf : IYield
{
    readonly List<IYield> members = [];

    public WaitAnyOf(params IYield[] awaitables)
    {
        foreach (IYield awaitable in awaitables)
            Add(awaitable);
    }

    public event Action<IYield>? StateChanged;

    public YieldState State { get; private set; }

    public IYield? First { get; private set; }

    public void Add(IYield awaitable)
    {
        if (this.IsFinished())
            return;
        members.Add(awaitable);
        awaitable.StateChanged += Check;
        Check(awaitable);
    }

    void Check(IYield member)
    {
        if (!member.IsFinished() || !members.Contains(member))
            return;
        foreach (IYield other in members)
            other.StateChanged -= Check;
        members.Clear();
        (First, State) = (member, member.State);
        StateChanged?.Invoke(this);
    }
}

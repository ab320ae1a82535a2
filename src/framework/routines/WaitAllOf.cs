namespace Quillmere;

/// <summary>Done when all its members are done, and failed as soon as one of them fails.</summary>
public sealed class WaitAllOf(int capacity = 2) : IYield
{
    readonly List<IYield> members = new(capacity);

    public WaitAllOf(params IYield?[] awaitables) : this(awaitables.Length)
    {
        foreach (IYield? awaitable in awaitables)
            Add(awaitable);
    }

    public event Action<IYield>? StateChanged;

    public YieldState State { get; private set; } = YieldState.Done;

    public static WaitAllOf operator +(WaitAllOf all, IYield? awaitable)
    {
        all.Add(awaitable);
        return all;
    }

    public void Add(IYield? awaitable)
    {
        if (awaitable is null || State == YieldState.Error || awaitable.State == YieldState.Done)
            return;
        if (awaitable.State == YieldState.Error)
        {
            Check(awaitable);
            return;
        }

        State = YieldState.Yielding;
        members.Add(awaitable);
        awaitable.StateChanged += Check;
    }

    void Check(IYield member)
    {
        YieldState before = State;
        if (member.State == YieldState.Done)
        {
            member.StateChanged -= Check;
            if (members.Remove(member) && members.Count == 0)
                State = YieldState.Done;
        }
        else if (member.State == YieldState.Error)
        {
            foreach (IYield other in members)
                other.StateChanged -= Check;
            members.Clear();
            State = YieldState.Error;
        }

        if (State != before)
            StateChanged?.Invoke(this);
    }
}

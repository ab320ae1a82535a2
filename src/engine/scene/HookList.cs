namespace Glimhop.Engine;

/// <summary>
/// The running components that take one hook, in the order they were enabled. It may be changed while it is walked:
/// a leaver gets no further call, and a newcomer waits for the next walk.
/// </summary>
public sealed class HookList<T> where T : class
{
    readonly List<T?> members = [];
    readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);
    int walkers;

    public void Add(T member)
    {
        if (places.TryAdd(member, members.Count))
            members.Add(member);
    }

    public void Remove(T member)
    {
        if (places.Remove(member, out int place))
            members[place] = null;
        if (members.Count > 2 * places.Count)
            CloseGaps();
    }

    public void Run(Action<T> hook) => Run(hook, static (member, hook) => hook(member));

    /// <summary>Calls the hook on every member. An exception is logged and stops no other member.</summary>
    public void Run<TArgument>(TArgument argument, Action<T, TArgument> hook)
    {
        walkers++;
        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (members[i] is not { } member)
                continue;
            try
            {
                hook(member, argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, member);
            }
        }
        walkers--;
    }

    internal void Follow(Component component, bool runs)
    {
        if (component is not T member)
            return;
        if (runs)
            Add(member);
        else
            Remove(member);
    }

    void CloseGaps()
    {
        if (walkers > 0)
            return;
        members.RemoveAll(static member => member is null);
        for (int i = 0; i < members.Count; i++)
            places[members[i]!] = i;
    }
}

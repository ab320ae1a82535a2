namespace Quillmere;

/// <summary>The one queue of deferred reactions to changes. It is emptied in each update, and again after it.</summary>
public sealed class DependencySynchronizer : InitializationBehaviour, IUpdate, IAfterUpdate
{
    static SimplePriorityQueue<DependencyItem> queue = new();
    static int currentPriority;
    static bool hasInstance;

    static DependencySynchronizer() => ClassState.OnReset(() => (queue, currentPriority, hasInstance) = (new(), 0, false));

    /// <summary>Queues an action and returns its handle. During a pass, the offset counts from the entry being run.</summary>
    public static object Add(DependencyAction action, int priorityOffset, int hierarchyDepth, int dependencyDepth)
    {
        if (!hasInstance)
        {
            hasInstance = true;
            SceneObjectHelper.CreateHiddenHost(new DependencySynchronizer());
        }

        int priority = int.CreateSaturating((long)priorityOffset + currentPriority);
        return queue.Add(new DependencyItem(priority, hierarchyDepth, dependencyDepth, action));
    }

    public static void Remove(object handle) => queue.Remove(handle);

    /// <summary>Takes the entry out if there is one, and forgets its handle.</summary>
    internal static void Cancel(ref object? handle)
    {
        if (handle is not null)
            Remove(handle);
        handle = null;
    }

    void IUpdate.OnUpdate() => RunQueue();

    void IAfterUpdate.OnAfterUpdate() => RunQueue();

    protected override void OnTeardownEx()
    {
        base.OnTeardownEx();
        hasInstance = false;
    }

    static void RunQueue()
    {
        try
        {
            while (!queue.IsEmpty)
                Run(queue.Dequeue());
        }
        finally
        {
            currentPriority = 0;
        }
    }

    static void Run(DependencyItem item)
    {
        currentPriority = item.Priority;
        try
        {
            using (Profiling.Section(item.Action))
                item.Action();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, item.Action.Target as Component);
        }
    }
}

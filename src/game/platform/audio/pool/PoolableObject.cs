/*
 * Carries an instance through its cycle of being handed out and put back. ObjectPool.Grow links a
 * new instance to its pool, Release shelves it and Reuse brings it back, while isAvailable records
 * which state it is in. Hooks go out through Send, as the two message settings allow. The usage
 * count rises with each reuse, which lets PoolableReference notice that its object now serves
 * another user.
 */
namespace Glimhop.Platform;

/// <summary>Marks a template for pooling by <see cref="ObjectPoolController"/>, and holds the pool's settings.</summary>
public sealed class PoolableObject : Component, IStart
{
    /// <summary>
    /// Counts calls of Reuse: 0 on a new instance, which GetUsageCount reports as 1. A preloaded
    /// instance reports 2 at its first real use.
    /// </summary>
    int usageCount;
    bool isAvailable;
    /// <summary>
    /// Stays false on an instance that was shelved before its first OnStart, and Reuse then sends
    /// no OnStart of its own.
    /// </summary>
    bool wasStarted;

    /// <summary>Instances beyond this many are made outside the pool.</summary>
    public int maxPoolSize { get; set; } = 10;

    public int preloadCount { get; set; }

    public bool doNotDestroyOnLoad { get; set; }

    /// <summary>See <see cref="IPooledLifecycle"/>.</summary>
    public bool sendLifecycleMessages { get; set; } = true;

    /// <summary>See <see cref="IPoolableObjectListener"/>.</summary>
    public bool sendPoolableActivateDeactivateMessages { get; set; }

    internal ObjectPool? Pool { get; set; }

    internal int SerialNumber { get; set; }

    public int GetSerialNumber() => SerialNumber;

    /// <summary>How often it has been handed out.</summary>
    public int GetUsageCount() => usageCount + 1;

    public bool IsDeactivated() => isAvailable;

    /// <summary>Puts every instance of its pool back, and answers how many were out.</summary>
    public int DeactivateAllPoolableObjectsOfMyKind()
    {
        PoolableObject[] inUse = GetAllPoolableObjectsOfMyKind(includeInactiveObjects: false);
        Array.ForEach(inUse, instance => instance.Release());
        return inUse.Length;
    }

    public PoolableObject[] GetAllPoolableObjectsOfMyKind(bool includeInactiveObjects) =>
        [.. Pool?.Instances.Where(instance => includeInactiveObjects || !instance.isAvailable) ?? []];

    void IStart.OnStart() => wasStarted = true;

    internal void Reuse()
    {
        usageCount++;
        isAvailable = false;
        // The shelf is inactive, so the object leaves it before it is switched on.
        SceneObject.SetParent(null);
        if (doNotDestroyOnLoad)
            Stage.KeepAcrossLoads(SceneObject);

        SceneObject.SetActive(true);
        if (sendLifecycleMessages)
        {
            Send<IPooledLifecycle>(part => part.OnReused());
            if (wasStarted)
                Send<IStart>(part => part.OnStart());
        }

        if (sendPoolableActivateDeactivateMessages)
            Send<IPoolableObjectListener>(listener => listener.OnPoolableObjectActivated());
    }

    internal void Release()
    {
        // A nested object may already have been released on its own, and a second release must not
        // send the hooks again.
        if (isAvailable)
            return;

        // Set before the search below, so that if it meets this object too, the inner call returns
        // at once instead of recursing without end.
        isAvailable = true;
        // Nested pooled objects go back to their own pools first, so they are not shelved as part
        // of this one.
        foreach (PoolableObject nested in SceneObject.GetComponentsInChildren<PoolableObject>(includeInactive: true))
        {
            if (nested.Pool is not null)
                nested.Release();
        }

        if (sendLifecycleMessages)
            Send<IPooledLifecycle>(part => part.OnReleased());

        if (sendPoolableActivateDeactivateMessages)
            Send<IPoolableObjectListener>(listener => listener.OnPoolableObjectDeactivated());

        SceneObject.SetActive(false);
        SceneObject.SetParent(Pool!.Shelf);
    }

    /// <summary>Reaches the whole object, but for nested poolable objects, which speak for themselves.</summary>
    internal void Send<T>(Action<T> message) where T : class => Send(SceneObject, message);

    protected override void OnRemoved()
    {
        // Leaving the set keeps Take from handing out a removed object. An object that no pool
        // lists sends nothing.
        if (Pool?.Instances.Remove(this) == true)
            Send<IPoolableObjectListener>(listener => listener.OnPoolableInstanceDestroy());
    }

    static void Send<T>(SceneObject target, Action<T> message) where T : class
    {
        target.GetComponents<T>().ForEach(message);
        // Copied to an array because a hook may add or remove children during the walk.
        foreach (SceneObject child in target.Children.Where(child => child.GetComponent<PoolableObject>() is null).ToArray())
            Send(child, message);
    }
}

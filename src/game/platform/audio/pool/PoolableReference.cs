namespace Glimhop.Platform;

/// <summary>A reference to a pooled component that reads as null once the pool has taken the object back.</summary>
public sealed class PoolableReference<T> where T : Component
{
    T? component;
    PoolableObject? pooled;
    int initialUsageCount;

    public void Set(T? target, bool allowNonePoolable = false)
    {
        component = target;
        pooled = target?.GetComponent<PoolableObject>();
        initialUsageCount = pooled?.GetUsageCount() ?? 0;
        if (target is not null && pooled is null && !allowNonePoolable)
            Log.Error("Object for PoolableReference must be poolable");
    }

    public T? Get()
    {
        if (!component.IsAlive || (pooled is not null && (pooled.IsDeactivated() || pooled.GetUsageCount() != initialUsageCount)))
            Reset();

        return component;
    }

    public void Reset() => Set(null);
}

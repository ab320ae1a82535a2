/*
 * Hands out instances of one template and grows the set on demand up to maxPoolSize. Take prefers
 * an idle instance to a new one, and its null makes ObjectPoolController.Instantiate fall back on
 * an unpooled copy. Instances stay in the set while they are in use; the flag inside
 * PoolableObject tells which are free, and its OnRemoved takes removed ones out.
 */
namespace Glimhop.Platform;

/// <summary>Every pooled instance of one template, in use or not.</summary>
sealed class ObjectPool(Template template, PoolableObject settings)
{
    public HashSet_Flash<PoolableObject> Instances { get; } = [];

    /// <summary>The hidden parent under which released instances wait.</summary>
    public SceneObject Shelf
    {
        get
        {
            // A shelf that is no longer alive is replaced here, so ask for it each time instead of
            // keeping it.
            if (!field.IsAlive)
            {
                field = Stage.Add(new SceneObject("POOL:" + template.Name).Inactive());
                if (settings.doNotDestroyOnLoad)
                    Stage.KeepAcrossLoads(field);
            }

            return field!;
        }
    }

    /// <summary>Null when the pool is full and all of it is in use.</summary>
    public SceneObject? Take(Vector3 position, Quaternion rotation)
    {
        if (Instances.FirstOrDefault(instance => instance.IsDeactivated()) is not { } free)
            return Instances.Count < settings.maxPoolSize ? Grow(position, rotation).SceneObject : null;

        // Placed before Reuse, so that the hooks it runs already find the new transform.
        free.Transform.LocalPosition = position;
        free.Transform.LocalRotation = rotation;
        free.Transform.LocalScale = template.Specimen.Transform.LocalScale;
        free.Reuse();
        return free.SceneObject;
    }

    public void Preload()
    {
        // With a preloadCount of 5 and 2 instances present, 3 are made and shelved at once.
        for (int missing = settings.preloadCount - Instances.Count; missing > 0; missing--)
            Grow(Vector3.Zero, Quaternion.Identity).Release();
    }

    PoolableObject Grow(Vector3 position, Quaternion rotation)
    {
        PoolableObject instance = ObjectPoolController.Place(template, position, rotation).RequireComponent<PoolableObject>();
        instance.Pool = this;
        instance.SerialNumber = ObjectPoolController.NextSerialNumber();
        Instances.Add(instance);
        instance.Send<IPoolableObjectListener>(listener => listener.OnPoolableInstanceCreated());
        return instance;
    }
}

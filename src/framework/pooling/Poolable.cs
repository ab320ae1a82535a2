namespace Quillmere;

/// <summary>
/// Gives the template on whose root it sits a pool: a destroyed instance is parked and handed out again. To its components
/// that looks like being removed and created anew.
/// </summary>
public sealed partial class Poolable : Component
{
    static int nextSerialNumber;

    /// <summary>Whether the pool outlives the scene.</summary>
    public bool doNotDestroyOnLoad;

    /// <summary>The most instances that are kept parked; 0 for no limit.</summary>
    public int poolSize;

    public int preloadCount;
    public bool preloadImmediately = true;

    /// <summary>Whether the creation and removal hooks run again on reuse and on parking.</summary>
    public bool simulateEngineMessages = true;

    public bool sendPoolingMessages;

    TemplatePool? pool;
    bool wasCreated;
    bool wasRemoved;
    bool wasToldOfParking;
    bool isParked;

    static Poolable() => ClassState.OnReset(() => nextSerialNumber = 0);

    public static bool IsPoolingEnabled => QuillmereSettings.PoolingEnabled;

    internal int SerialNumber { get; private set; } = -1;

    /// <summary>Counts the times the instance was parked, which tells one of its lives from the next.</summary>
    internal int Version { get; private set; }

    /// <summary>Only an instance that a pool has made is ever parked.</summary>
    public static bool IsValid(Poolable? poolable) => poolable.IfAlive?.pool is not null;

    public static void Preload(Template? template)
    {
        if (template?.Specimen.GetComponent<Poolable>() is { Enabled: true })
            TemplatePool.Of(template).Preload();
    }

    public static void InitializeInstance(Template template, SceneObject instance)
    {
        if (instance.GetComponent<Poolable>() is { } poolable)
            (poolable.pool, poolable.SerialNumber) = (TemplatePool.Of(template), nextSerialNumber++);
    }

    public static SceneObject Instantiate(Template original)
    {
        ArgumentNullException.ThrowIfNull(original);
        return Instantiate(original, original.Specimen.Transform.LocalPosition, original.Specimen.Transform.Rotation);
    }

    /// <summary>Only a new instance is placed: one that is reused stays where it was parked.</summary>
    public static SceneObject Instantiate(Template original, Vector3 position, Quaternion rotation)
    {
        SceneObject instance = TakeInactive(original, parent: null, out bool reused);
        if (!reused)
            (instance.Transform.Position, instance.Transform.Rotation) = (position, rotation);
        instance.SetActive(original.StartsActive);
        return instance;
    }

    /// <summary>Deactivates the object now, and releases it after all other work of the change pass.</summary>
    public static void Destroy(SceneObject? instance)
    {
        if (instance is not { IsAlive: true })
            return;
        Poolable? poolable = instance.GetComponent<Poolable>();
        if (poolable is { isParked: true })
            return;
        int? version = poolable?.Version;
        instance.SetActive(false);
        DependencySynchronizer.Add(ReleaseUnlessStale, int.MaxValue, 0, 0);

        void ReleaseUnlessStale()
        {
            if (poolable?.Version == version)
                DestroyImmediate(instance);
        }
    }

    /// <summary>Parks every pooled object at or below this one in its own pool, and destroys the rest.</summary>
    public static void DestroyImmediate(SceneObject? instance)
    {
        if (instance is not { IsAlive: true })
            return;
        if (IsPoolingEnabled)
            ParkAll(instance);
        if (!IsPoolingEnabled || !IsValid(instance.GetComponent<Poolable>()))
            instance.DestroyNow();
    }

    public static void SimulateOnCreated(SceneObject instance)
    {
        if (ValidPoolableOf(instance) is not { } poolable)
            return;
        if (!poolable.wasCreated)
            Broadcast<IPoolingListener>(instance, static listener => listener.OnPoolableStarted());
        else if (poolable.simulateEngineMessages)
            Broadcast<Component>(instance, static component => component.ReplayCreation());

        if (!poolable.sendPoolingMessages)
            return;
        poolable.wasToldOfParking = false;
        Broadcast<IPoolingListener>(instance, static listener => listener.OnPoolableActivated());
    }

    public static void SimulateOnRemoved(SceneObject instance)
    {
        if (ValidPoolableOf(instance) is not { } poolable)
            return;
        if (poolable.simulateEngineMessages && !poolable.wasRemoved)
            Broadcast<Component>(instance, static component => component.ReplayRemoval());

        if (!poolable.sendPoolingMessages || poolable.wasToldOfParking)
            return;
        Broadcast<Poolable>(instance, static told => told.wasToldOfParking = true);
        Broadcast<IPoolingListener>(instance, static listener => listener.OnPoolableDeactivated());
    }

    internal static SceneObject TakeInactive(Template original, SceneObject? parent) => TakeInactive(original, parent, out _);

    protected override void OnCreated() => (wasCreated, wasRemoved) = (true, false);

    protected override void OnRemoved() => wasRemoved = true;

    static SceneObject TakeInactive(Template original, SceneObject? parent, out bool reused)
    {
        ArgumentNullException.ThrowIfNull(original);
        reused = false;
        if (!IsPoolingEnabled || original.Specimen.GetComponent<Poolable>() is not { Enabled: true })
        {
            SceneObject copy = original.Create();
            if (IsPoolingEnabled)
                copy.GetComponent<Poolable>()?.DestroyNow();
            return copy.PutUnder(parent);
        }

        var pool = TemplatePool.Of(original);
        if (pool.PeekParked() is not { } instance)
            return pool.CreateInstance().PutUnder(parent);

        reused = true;
        instance.RequireComponent<Poolable>().isParked = false;
        SimulateOnCreated(instance.PutUnder(parent));
        return instance;
    }

    static Poolable? ValidPoolableOf(SceneObject instance) =>
        instance.GetComponent<Poolable>() is var poolable && IsValid(poolable) ? poolable : null;

    static void ParkAll(SceneObject instance)
    {
        using var found = ScratchList<Poolable>.Rent();
        using var helpers = ScratchList<DestroyHelper>.Rent();
        foreach (Poolable poolable in instance.GetComponentsInChildren(includeInactive: true, found.Items))
            helpers.Items.Add(new DestroyHelper(poolable, poolable.SceneObject.StepsUpTo(instance), poolable.Version));

        // Deepest first, so that no object takes a pooled child along into the wrong pool.
        helpers.Items.Sort(static (a, b) => b.HierarchyDepth - a.HierarchyDepth);
        foreach (DestroyHelper helper in helpers.Items)
        {
            if (!helper.IsDue)
                continue;
            helper.Poolable.SceneObject.SetActive(false);
            SimulateOnRemoved(helper.Poolable.SceneObject);
        }
        foreach (DestroyHelper helper in helpers.Items)
        {
            if (helper.IsDue)
                helper.Poolable.Release();
        }
    }

    static void Broadcast<T>(SceneObject instance, Action<T> message) where T : class
    {
        using var receivers = ScratchList<T>.Rent();
        instance.GetComponentsInChildren(includeInactive: true, receivers.Items).ForEach(message);
    }

    void Release()
    {
        SceneObject.SetActive(false);
        Version++;
        isParked = true;
        pool?.Park(this);
    }

    /// <summary>An instance on its way to the pool. The hooks that run meanwhile may get it there first.</summary>
    readonly record struct DestroyHelper(Poolable Poolable, int HierarchyDepth, int Version)
    {
        public bool IsDue => IsValid(Poolable) && !Poolable.isParked && Poolable.Version == Version;
    }
}

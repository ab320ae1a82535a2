namespace Quillmere;

/// <summary>The parked instances of one template. They are the children of an object under a hidden, inactive root.</summary>
sealed class TemplatePool
{
    static readonly Dictionary<Template, TemplatePool> Pools = [];
    static SceneObject? sceneRoot;
    static SceneObject? persistentRoot;

    readonly Template template;
    readonly Poolable settings;
    readonly int number = Pools.Count;
    SceneObject? holder;

    static TemplatePool() => ClassState.OnReset(() =>
    {
        Pools.Clear();
        (sceneRoot, persistentRoot) = (null, null);
    });

    TemplatePool(Template template) => (this.template, settings) = (template, template.Specimen.RequireComponent<Poolable>());

    // Made again after a scene has taken it along.
    SceneObject Holder
    {
        get
        {
            if (holder is { IsAlive: true })
                return holder;
            SceneObject root = settings.doNotDestroyOnLoad
                ? Root(ref persistentRoot, "_PoolPersistent", persistent: true)
                : Root(ref sceneRoot, "_Pool", persistent: false);
            holder = new SceneObject($"{number:0000000} {template.Name}").PutUnder(root);
            if (settings.preloadImmediately)
                Preload();
            return holder;
        }
    }

    public static TemplatePool Of(Template template) =>
        Pools.TryGetValue(template, out TemplatePool? pool) ? pool : Pools[template] = new TemplatePool(template);

    public void Preload()
    {
        while (Holder.Children.Count < settings.preloadCount)
            CreateInstance().SetParent(Holder);
    }

    /// <summary>The instance that was parked last, which stays in the pool until it is given another parent.</summary>
    public SceneObject? PeekParked() => Holder.Children is [.., var last] ? last : null;

    public SceneObject CreateInstance()
    {
        SceneObject instance = template.Create();
        Poolable.InitializeInstance(template, instance);
        return instance;
    }

    /// <summary>A full pool gives up its newest instance, which may be this one.</summary>
    public void Park(Poolable instance)
    {
        instance.SceneObject.SetParent(Holder, keepWorldPose: true);
        if (instance.poolSize <= 0 || Holder.Children.Count <= instance.poolSize)
            return;

        // It leaves the pool at once, or it could be handed out before the end of the frame destroys it.
        SceneObject victim = Holder.Children.MaxBy(static parked => parked.RequireComponent<Poolable>().SerialNumber)!;
        victim.SetParent(null);
        victim.Destroy();
    }

    static SceneObject Root(ref SceneObject? root, string name, bool persistent)
    {
        if (root is { IsAlive: true })
            return root;
        root = Stage.Add(new SceneObject(name).Inactive());
        if (persistent)
            Stage.KeepAcrossLoads(root);
        return root;
    }
}

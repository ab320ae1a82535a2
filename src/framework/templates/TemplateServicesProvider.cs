namespace Quillmere;

/// <summary>Creates services from templates below itself, unless they exist already, and offers them to all.</summary>
public sealed class TemplateServicesProvider : ATopDownServicesProvider
{
    public bool LogDebug;

    /// <summary>The older form of <see cref="providerItems"/>, converted at start-up.</summary>
    public Template?[]? templates;

    public TemplateServicesProviderItem?[] providerItems = [];

    /// <summary>Nothing is created until these have synced, which they must do of their own accord.</summary>
    public List<SyncInitializationBehaviour> servicesToWaitFor = [];

    /// <summary>What the last sync created, at the index of its item.</summary>
    public Transform?[] instances { get; private set; } = [];

    public IEnumerable WaitForOtherServices() => servicesToWaitFor.Select(WaitForServiceSync);

    protected override IEnumerable StartupEx()
    {
        if (templates is { Length: > 0 })
        {
            Log.Message($"{StringHelper.Path(this)} uses the old layout, and is converted for this run only.", this);
            SceneObject.AddComponent<TemplateServicesProviderUpdater>();
        }
        yield return WaitAll(base.StartupEx(), WaitForOtherServices());
        StartSyncronization();
    }

    protected override IEnumerable Sync(SyncMode mode)
    {
        instances = new Transform?[providerItems.Length];
        for (int next = 0; next < providerItems.Length;)
        {
            if (CreateBatch(ref next) is { } awaited)
                yield return awaited.GetComponentsInChildren<SyncInitializationBehaviour>().Select(WaitForServiceSync);
        }
        if (LogDebug)
            Log.Message($"{SceneObject} finished initialization!", this);
    }

    /// <summary>
    /// Creates instances that start together. One that is to be waited for ends the batch and is returned, since it could
    /// never sync while the lock is held.
    /// </summary>
    SceneObject? CreateBatch(ref int next)
    {
        using UnlockOnDispose batch = Initializer.Lock();
        while (next < providerItems.Length)
        {
            TemplateServicesProviderItem? item = providerItems[next];
            SceneObject? instance = Create(item);
            instances[next++] = instance?.Transform;
            if (instance is not null && item?.waitForSync == WaitForSyncState.WAIT)
                return instance;
        }
        return null;
    }

    SceneObject? Create(TemplateServicesProviderItem? item)
    {
        if (item is null)
        {
            Log.Warning($"The service list of {SceneObject.Name} has a missing entry.", this);
            return null;
        }

        Template template = item.template
            ?? throw new InvalidOperationException($"A service of {SceneObject.Name} has no template.");
        if (item.Platform?.value.isEnabledOnPlatform == false
            || Stage.Find(SceneObjectHelper.GetInstanceName(template)) is not null)
            return null;

        if (LogDebug)
            Log.Message($">> Instantiating {template.Name}", this);
        SceneObject instance = SceneObjectHelper.Instantiate(template, Transform);
        instance.SetActive(true);
        return instance;
    }
}

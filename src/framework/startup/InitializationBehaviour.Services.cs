namespace Quillmere;

// How a component asks for services and waits for them.
public abstract partial class InitializationBehaviour : IServiceName
{
    const string BindingSuffix = "_Binding";

    string? injectName;

    /// <summary>The name by which a request can pick this component. Unless set, it is the name of the class.</summary>
    public string InjectName { get => injectName ??= DefaultInjectName; set => injectName = value; }

    string DefaultInjectName => StringHelper.WithoutSuffix(GetType().Name, BindingSuffix);

    public static IEnumerable WaitForServiceToInitialize(IInitializingBehaviour? behaviour)
    {
        while (!behaviour.IsInitialized())
            yield return null;
    }

    public static IEnumerable WaitForServiceSync(SyncInitializationBehaviour? syncBehaviour)
    {
        while (syncBehaviour.IfAlive is { SyncState: not (SyncState.Done or SyncState.Error) })
            yield return null;
    }

    public void ResetInjectName() => injectName = null;

    /// <summary>
    /// Finds a service, starts it, and answers what to wait for. During the start-up an observable one becomes a dependency.
    /// A missing service is a mistake in the scene: it is logged, and the field stays null.
    /// </summary>
    public IYield GetService<T>(out T service, string? name = null, bool startAtParent = false, bool logErrorWhenNotFound = true)
        where T : class?
    {
        IYield started = TryGetService(out T? found, name, startAtParent);
        service = found!;
        if (found is IDependencyObject dependency && dependency != this && State == YieldState.Yielding)
            dependencies.Add(dependency);

        if (found is null && logErrorWhenNotFound)
        {
            string named = string.IsNullOrEmpty(name) ? "" : $" named {StringHelper.Quoted(name)}";
            Log.Error($"Could not inject {StringHelper.Quoted(typeof(T).FullName)}{named} into {StringHelper.Path(this)}", this);
        }
        return started;
    }

    /// <summary>Finds and starts an optional service. It never becomes a dependency.</summary>
    public IYield TryGetService<T>(out T? service, string? name = null, bool startAtParent = false) where T : class?
    {
        service = Injection.Get<T>(this, name, startAtParent);
        if (ReferenceEquals(service, this))
            return Yield.Done;
        var awaitable = service as IYield;
        Initializer.StartInitialization(awaitable as IInitializingBehaviour);
        return awaitable ?? Yield.Done;
    }

    /// <summary>A plain look-up, which starts nothing.</summary>
    public T? GetService<T>(string? name = null) where T : class => Injection.Get<T>(this, name);

    public IYield WaitForService<T>(string? name = null) where T : class => GetService(out T _, name);

    /// <summary>Waits until the service exists, but not for its start-up.</summary>
    public IEnumerable WaitForServiceAlive<T>(string? name = null) where T : class
    {
        while (RequestQuietly<T>(name) is null)
            yield return null;
    }

    public IEnumerable WaitForServiceSync<T>(string? name = null) where T : class
    {
        var service = RequestQuietly<T>(name) as ISync;
        while (service is { SyncState: not (SyncState.Done or SyncState.Error) })
            yield return null;
    }

    T? RequestQuietly<T>(string? name) where T : class
    {
        GetService(out T? service, name, logErrorWhenNotFound: false);
        return service;
    }
}

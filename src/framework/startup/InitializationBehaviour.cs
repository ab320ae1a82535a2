namespace Quillmere;

/// <summary>
/// The base of nearly every component. It stays disabled until its <see cref="StartupEx"/> has waited for the services it
/// needs, so components come up in dependency order; while active, it hears of their changes once per pass of the queue.
/// </summary>
public abstract partial class InitializationBehaviour : Component, IInitializingBehaviour
{
    /// <summary>Registers the component when it is created, so that it is found from anywhere without a search.</summary>
    public bool isSingleton;

    RoutineEx? startupRoutine;
    bool isActive;

    public event Action<IYield>? StateChanged;

    /// <summary>How far the start-up has come.</summary>
    public YieldState State { get; private set; }

    /// <summary>The number of objects from this one up to the root, both counted; -1 until first enabled.</summary>
    public int HierarchyDepth { get; private set; } = -1;

    bool IInitializingBehaviour.IsEnabled { get => Enabled; set => Enabled = value; }

    bool IInitializingBehaviour.IsEnabledInHierarchy => isActive;

    RoutineEx? IInitializingBehaviour.StartupRoutine { get => startupRoutine; set => startupRoutine = value; }

    void IInitializingBehaviour.SetState(YieldState state, bool sendYield)
    {
        if (State == state)
            return;
        State = state;
        if (sendYield)
            AnnounceState();
    }

    void IInitializingBehaviour.SendStateYield() => AnnounceState();

    IEnumerable IInitializingBehaviour.StartupEx() => StartupEx();

    void IInitializingBehaviour.OnActivateEx()
    {
        isActive = true;
        MeasureDependencyDepth();
        OnActivateEx();
        CatchUpWithDependencies();
    }

    void IInitializingBehaviour.OnDeactivateEx()
    {
        LeaveDependencies();
        OnDeactivateEx();
        isActive = false;
    }

    /// <summary>The set-up. Overrides wait for the base and for their services: <c>WaitAll(base.StartupEx(), …)</c>.</summary>
    protected virtual IEnumerable StartupEx() => Enumerator.Enumerable_DoNothing;

    /// <summary>Runs each time the started component becomes enabled on an active object.</summary>
    protected virtual void OnActivateEx() { }

    protected virtual void OnDeactivateEx() { }

    /// <summary>Runs when a component whose start-up had begun is destroyed or returned to its pool.</summary>
    protected virtual void OnTeardownEx() { }

    protected override void OnCreated()
    {
        if (isSingleton)
            Injection.AddSingleton(this);
    }

    protected override void OnComponentEnabled()
    {
        if (HierarchyDepth < 0)
            HierarchyDepth = SceneObject.StepsUpTo(null);
        Initializer.NotifyEnabled(this);
    }

    protected override void OnComponentDisabled()
    {
        StopHostedRoutines();
        Initializer.NotifyDisabled(this);
    }

    protected override void OnRemoved()
    {
        try
        {
            StopStartupRoutines();
            Initializer.NotifyDisabled(this);
            if (State != YieldState.None)
                OnTeardownEx();
        }
        finally
        {
            // A pooled component starts anew from here.
            (State, StateChanged, HierarchyDepth, isActive) = (YieldState.None, null, -1, false);
            ForgetDependencies();
            if (isSingleton)
                Injection.RemoveSingleton(this);
        }
    }

    void AnnounceState()
    {
        foreach (Action<IYield> listener in Delegate.EnumerateInvocationList(StateChanged))
        {
            try
            {
                listener(this);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, this);
            }
        }
    }
}

namespace Quillmere;

// How a component announces its own changes and hears of those of its dependencies.
public abstract partial class InitializationBehaviour : IDependencyObject
{
    readonly List<IDependencyObject> dependencies = [];
    ChangeListeners? listeners;
    ScratchList<IDependencyObject>? pendingChanges;
    ScratchList<IDependencyObject>? currentChanges;
    object? queuedDispatch;
    bool everythingChanged;
    bool wasActive;

    public event Action<IDependencyObject> Changed
    {
        add => (listeners ??= new()).Add(value);
        remove => listeners?.Remove(value);
    }

    /// <summary>The observable services obtained during the start-up, in that order.</summary>
    public IReadOnlyList<IDependencyObject> Dependencies => dependencies;

    public int DependencyDepth { get; private set; }

    // Each callback is made once, so that change traffic allocates nothing.
    Action<IDependencyObject> DependencyListener => field ??= OnDependencyChanged;

    DependencyAction DispatchAction => field ??= Dispatch;

    Func<IBinding, Binding.Data> PreviousIfChanged => field ??= ReturnPreviousIfDirty;

    public void SetChanged() => listeners?.Announce(this);

    /// <summary>Announces a change one frame after the game time has reached the given time.</summary>
    public RoutineEx SetChanged(float absoluteTime) => StartRoutine(SetChangedAt(absoluteTime));

    public bool AreAllDependenciesBound() => !dependencies.Exists(IsUnbound);

    /// <summary>For the change hooks: whether any of these has changed. Never true while one of them is unbound.</summary>
    public bool HasChanged(params ReadOnlySpan<IDependencyObject?> sources)
    {
        bool changed = everythingChanged;
        foreach (IDependencyObject? source in sources)
        {
            if (IsUnbound(source))
                return false;
            changed |= IsAmongCurrentChanges(source);
        }
        return changed;
    }

    /// <summary>Like <see cref="HasChanged"/>, but only for a new value, not for a change inside the same value.</summary>
    public bool IsChanging(params ReadOnlySpan<IBinding> bindings)
    {
        bool changing = everythingChanged;
        foreach (IBinding binding in bindings)
        {
            if (!binding.IsBound)
                return false;
            changing |= binding.IsChanging && IsAmongCurrentChanges(binding);
        }
        return changing;
    }

    /// <summary>Runs before each batch of changes and before deactivation. Changed bindings answer their old data.</summary>
    protected virtual void OnBeforeBindingChanged() { }

    /// <summary>Runs on activation, and then once for each batch of changes among the dependencies.</summary>
    protected virtual void OnServiceChanged() { }

    static bool IsUnbound(IDependencyObject? source) => source is IBinding { IsBound: false };

    bool IsAmongCurrentChanges(IDependencyObject? source) => source is not null && currentChanges?.Items.Contains(source) == true;

    Binding.Data ReturnPreviousIfDirty(IBinding binding) =>
        IsAmongCurrentChanges(binding) ? Binding.Data.Previous : Binding.Data.Current;

    IEnumerable SetChangedAt(float absoluteTime)
    {
        while (Time.Scaled < absoluteTime)
            yield return null;
        yield return null;
        SetChanged();
    }

    void MeasureDependencyDepth()
    {
        if (wasActive)
            return;
        wasActive = true;
        foreach (IDependencyObject dependency in dependencies)
            RiseAbove(dependency);
    }

    bool RiseAbove(IDependencyObject dependency)
    {
        if (dependency.DependencyDepth < DependencyDepth)
            return false;
        DependencyDepth = dependency.DependencyDepth + 1;
        return true;
    }

    void CatchUpWithDependencies()
    {
        using (new ChangeScope(this, changes: null, everythingChanged: true))
        using (Binding.Select(null))
            OnServiceChanged();

        // The hooks may have switched the component off again.
        if (!isActive)
            return;
        foreach (IDependencyObject dependency in dependencies)
            dependency.Changed += DependencyListener;
    }

    void LeaveDependencies()
    {
        StopListening();
        using (new ChangeScope(this, TakePendingChanges(), everythingChanged: true))
        using (Binding.Select(PreviousIfChanged))
            OnBeforeBindingChanged();
    }

    void ForgetDependencies()
    {
        dependencies.Clear();
        wasActive = false;
    }

    void StopListening()
    {
        DependencySynchronizer.Cancel(ref queuedDispatch);
        foreach (IDependencyObject dependency in dependencies)
            dependency.Changed -= DependencyListener;
    }

    void OnDependencyChanged(IDependencyObject source)
    {
        if (!isActive)
            return;
        if (RiseAbove(source))
            SetChanged();
        if (State != YieldState.Done)
            return;

        List<IDependencyObject> pending = (pendingChanges ??= ScratchList<IDependencyObject>.Rent()).Items;
        if (!pending.Contains(source))
            pending.Add(source);
        queuedDispatch ??= DependencySynchronizer.Add(DispatchAction, 0, HierarchyDepth, DependencyDepth);
    }

    void Dispatch()
    {
        queuedDispatch = null;
        using var scope = new ChangeScope(this, TakePendingChanges(), everythingChanged: false);
        using (Binding.Select(PreviousIfChanged))
            OnBeforeBindingChanged();
        using (Binding.Select(null))
            OnServiceChanged();
    }

    ScratchList<IDependencyObject>? TakePendingChanges()
    {
        ScratchList<IDependencyObject>? taken = pendingChanges;
        pendingChanges = null;
        return taken;
    }

    /// <summary>Says what counts as changed while a hook runs. Scopes nest, since a hook may switch its own component.</summary>
    readonly ref struct ChangeScope
    {
        readonly InitializationBehaviour owner;
        readonly (ScratchList<IDependencyObject>?, bool) outer;

        public ChangeScope(InitializationBehaviour owner, ScratchList<IDependencyObject>? changes, bool everythingChanged)
        {
            this.owner = owner;
            outer = (owner.currentChanges, owner.everythingChanged);
            (owner.currentChanges, owner.everythingChanged) = (changes, everythingChanged);
        }

        public void Dispose()
        {
            owner.currentChanges?.Dispose();
            (owner.currentChanges, owner.everythingChanged) = outer;
        }
    }
}

using System.Diagnostics.CodeAnalysis;

namespace Quillmere;

/// <summary>
/// A component that computes one value and publishes it to its dependents. They see one change at a time, each with its
/// previous value: a change that comes while another is under way waits for the next level of the change queue.
/// </summary>
public abstract class Binding<TData> : InitializationBehaviour, IBinding<TData>
{
    const int Last = int.MaxValue;

    static readonly bool CanBeAbsent = default(TData) is null;

    readonly DependencyAction deferredUpdate;
    readonly DependencyAction finishUpdate;
    readonly Action<IDependencyObject> forwardChange;
    object? queuedUpdate;

    protected Binding() => (deferredUpdate, finishUpdate, forwardChange) = (DeferredUpdate, FinishUpdate, _ => SetChanged());

    public TData? Data => Binding.CheckDataToReturn?.Invoke(this) == Binding.Data.Previous ? DataPrevious : DataCurrent;

    public TData? DataCurrent
    {
        get;
        private set
        {
            if (Equals(value, field))
                return;
            AsObservable(field)?.Changed -= forwardChange;
            field = value;
            AsObservable(field)?.Changed += forwardChange;
        }
    }

    public TData? DataPrevious { get; private set; }

    [MemberNotNullWhen(true, nameof(Data))]
    public bool IsBound => !IsAbsent(Data);

    public new bool IsChanging { get; private set; }

    /// <summary>Whether an equal value is ignored. Not for texts and lists: a list may have changed inside.</summary>
    protected bool CheckForDataEquality { get; set; }

    public T? Get<T>(Func<TData, T> selector) => IsBound ? selector(Data) : default;

    /// <summary>Queues a recompute.</summary>
    public void UpdateBinding() =>
        queuedUpdate ??= DependencySynchronizer.Add(deferredUpdate, IsChanging ? 1 : 0, HierarchyDepth, DependencyDepth);

    public virtual void UpdateBindingImmediate()
    {
        DependencySynchronizer.Cancel(ref queuedUpdate);
        TData? data;
        try
        {
            data = Compute();
        }
        catch (Exception exception)
        {
            Log.Warning(exception.ToString(), this);
            return;
        }
        SetData(data);
    }

    protected abstract TData? GetData();

    /// <summary>Forgets whatever was cached, when a source is lost or the binding is deactivated.</summary>
    protected virtual void ResetBinding() { }

    /// <summary>Runs just before the data is replaced.</summary>
    protected virtual void DataChanges(TData? before, TData? after) { }

    protected virtual bool Equals(TData? a, TData? b) => GenericEqualityComparer.Equals<TData?>(a, b);

    protected override IEnumerable StartupEx()
    {
        CheckForDataEquality = !typeof(TData).IsAssignableTo(typeof(IEnumerable));
        return base.StartupEx();
    }

    protected override void OnActivateEx()
    {
        base.OnActivateEx();
        UpdateBinding();
    }

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        UpdateBindingImmediate();
    }

    protected override void OnDeactivateEx()
    {
        SetData(default);
        ResetBinding();
        base.OnDeactivateEx();
    }

    // Not in the teardown hook: a binding given its data from code before it ever started has no teardown, yet it
    // listens to that data, and a persistent model would keep its whole scene alive.
    protected override void OnRemoved()
    {
        base.OnRemoved();

        // A recompute left in the queue would tie this binding to its data again, after its end.
        DependencySynchronizer.Cancel(ref queuedUpdate);
        DataCurrent = default;
    }

    // The type is asked first, since unoptimised code boxes a plain value to test it.
    static bool IsAbsent([NotNullWhen(false)] TData? data) => CanBeAbsent && data is null;

    static IDependencyObject? AsObservable(TData? data) => typeof(TData).IsValueType ? null : data as IDependencyObject;

    TData? Compute()
    {
        using Binding.SelectorScope currentData = Binding.Select(null);
        if (AreAllDependenciesBound())
            return GetData();
        ResetBinding();
        return default;
    }

    void SetData(TData? data)
    {
        if ((IsAbsent(data) && IsAbsent(DataCurrent)) || (CheckForDataEquality && Equals(DataCurrent, data)))
            return;
        if (IsChanging)
        {
            UpdateBinding();
            return;
        }

        DataPrevious = DataCurrent;
        DependencySynchronizer.Add(finishUpdate, 0, hierarchyDepth: Last, dependencyDepth: Last);
        IsChanging = true;
        DataChanges(DataCurrent, data);
        DataCurrent = data;
        SetChanged();
    }

    void DeferredUpdate()
    {
        queuedUpdate = null;
        UpdateBindingImmediate();
    }

    void FinishUpdate() => (DataPrevious, IsChanging) = (DataCurrent, false);
}

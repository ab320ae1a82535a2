namespace Quillmere;

/// <summary>A component with a second routine, <see cref="Sync"/>, which runs on request and may run again and again.</summary>
public abstract class SyncInitializationBehaviour : InitializationBehaviour, ISync
{
    RoutineEx? waitingRoutine;
    RoutineEx? syncRoutine;
    SyncContainter? syncOnInitialized;

    // One for all who wait for the running sync to end.
    Yield? syncEnd;

    /// <summary>Announces the sync state. For the start-up's state, listen through <see cref="IYield"/>.</summary>
    // Hides the start-up's event on purpose: what waits on a sync wants the sync's state, not the start-up's.
    public new event Action<SyncState>? StateChanged;

    public SyncState SyncState
    {
        get;
        private set
        {
            if (field == value)
                return;
            field = value;
            SetChanged();
            StateChanged?.Invoke(value);
            if (HasSyncEnded(value))
                EndSyncWaits();
        }
    }

    /// <summary>Syncs once this component has started. The given behaviour, or this one, watches for the end.</summary>
    public void StartSyncronization(SyncMode mode = SyncMode.Auto, InitializationBehaviour? behaviour = null)
    {
        syncOnInitialized = null;
        if (!this.IsInitialized())
        {
            syncOnInitialized = new SyncContainter(mode, behaviour);
            this.WhenInitialized(RunStoredRequest);
        }
        else if (SyncState == SyncState.Sync)
        {
            Log.Message("Already syncing!", this);
        }
        else
        {
            SyncState = SyncState.Sync;
            (behaviour.IfAlive ?? this).StartRoutine(Synchronize(mode), ref waitingRoutine);
        }
    }

    /// <summary>
    /// Ends inside the call that ends the sync, or when this component is removed. What waits on this runs before anything
    /// that looks once a frame, such as <see cref="InitializationBehaviour.WaitForServiceSync(SyncInitializationBehaviour?)"/>.
    /// </summary>
    public IYield SyncEnd() => HasSyncEnded(SyncState) || !this.IsAlive ? Yield.Done : syncEnd ??= new Yield();

    public void InterruptAndResetSyncronization()
    {
        syncRoutine?.Stop();
        waitingRoutine?.Stop();
        (syncRoutine, waitingRoutine) = (null, null);
        SyncState = SyncState.Unknown;
    }

    protected abstract IEnumerable Sync(SyncMode mode);

    static bool HasSyncEnded(SyncState state) => state is SyncState.Done or SyncState.Error;

    protected override void OnRemoved()
    {
        base.OnRemoved();
        EndSyncWaits();
    }

    void EndSyncWaits()
    {
        Yield? end = syncEnd;
        syncEnd = null;
        end?.SetDone();
    }

    void RunStoredRequest(IYield startup)
    {
        SyncContainter? stored = syncOnInitialized;
        syncOnInitialized = null;
        if (stored is { } request && startup.State == YieldState.Done)
            StartSyncronization(request.Mode, request.Behaviour);
    }

    IEnumerable Synchronize(SyncMode mode)
    {
        RoutineEx work = StartRoutine(SyncSteps(mode), ref syncRoutine);
        while (!work.IsFinished())
            yield return null;

        // The sync may have interrupted itself in its first steps.
        if (syncRoutine != work)
            yield break;
        (syncRoutine, waitingRoutine) = (null, null);
        SyncState = work.State == YieldState.Error ? SyncState.Error : SyncState.Done;
    }

    // Asked for inside the routine, so that a sync that is no iterator fails the same way as one that is.
    IEnumerable SyncSteps(SyncMode mode)
    {
        yield return Sync(mode);
    }
}

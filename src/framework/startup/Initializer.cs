namespace Quillmere;

/// <summary>The hidden host that runs every start-up, and the lock that makes a batch of new components start together.</summary>
public sealed class Initializer : Component
{
    static readonly List<IInitializingBehaviour> InitializeAfterUnlock = [];
    static readonly List<SceneObject> ActivateAfterUnlock = [];
    static int lockCount;

    static Initializer() => ClassState.OnReset(() =>
    {
        InitializeAfterUnlock.Clear();
        ActivateAfterUnlock.Clear();
        (Instance, lockCount) = (null, 0);
    });

    public static Initializer? Instance { get; private set; }

    public static bool IsInitializing => lockCount > 0;

    public static void NotifyEnabled(IInitializingBehaviour behaviour)
    {
        EnsureHost();
        if (behaviour.State == YieldState.None)
            StartInitialization(behaviour);
        else if (behaviour.State != YieldState.Done)
            behaviour.IsEnabled = false;
        else if (!behaviour.IsEnabledInHierarchy)
            behaviour.OnActivateEx();
    }

    public static void NotifyDisabled(IInitializingBehaviour behaviour)
    {
        if (behaviour.IsEnabledInHierarchy)
            behaviour.OnDeactivateEx();
    }

    /// <summary>Starts a component, or queues it while the lock is held. Asking for a queued one starts it after all.</summary>
    public static void StartInitialization(IInitializingBehaviour? behaviour)
    {
        if (behaviour?.State == YieldState.None)
        {
            behaviour.SetState(YieldState.Yielding, sendYield: true);
            behaviour.IsEnabled = false;
            if (IsInitializing)
                InitializeAfterUnlock.Add(behaviour);
            else
                Initialize(behaviour);
        }
        else if (behaviour?.State == YieldState.Yielding && InitializeAfterUnlock.Remove(behaviour))
        {
            Initialize(behaviour);
        }
    }

    public static UnlockOnDispose Lock()
    {
        lockCount++;
        return new UnlockOnDispose();
    }

    public static void Unlock()
    {
        if (lockCount == 0)
            throw new InvalidOperationException("Tried to unlock initialization, but it wasn't locked.");
        if (--lockCount > 0)
            return;

        // What starts now may take the lock again, and must find the queues empty.
        using IDisposable? section = Profiling.Section("Initializer.Unlock()");
        using ScratchList<IInitializingBehaviour> starting = Drain(InitializeAfterUnlock);
        using ScratchList<SceneObject> activating = Drain(ActivateAfterUnlock);
        foreach (IInitializingBehaviour behaviour in starting.Items)
            Initialize(behaviour);
        foreach (SceneObject sceneObject in activating.Items)
        {
            if (sceneObject.IsAlive)
                sceneObject.SetActive(true);
        }
    }

    public static void ActivateOnUnlock(SceneObject sceneObject)
    {
        if (IsInitializing)
            ActivateAfterUnlock.Add(sceneObject);
        else
            sceneObject.SetActive(true);
    }

    protected override void OnRemoved()
    {
        if (Instance == this)
            Instance = null;
    }

    static Initializer EnsureHost() => Instance ??= SceneObjectHelper.CreateHiddenHost(new Initializer());

    static ScratchList<T> Drain<T>(List<T> queue)
    {
        var taken = ScratchList<T>.Rent();
        taken.Items.AddRange(queue);
        queue.Clear();
        return taken;
    }

    static void Initialize(IInitializingBehaviour behaviour)
    {
        if (behaviour.State != YieldState.Yielding)
            return;
        var routine = RoutineEx.Start((Component)behaviour, StartupSteps(behaviour), EnsureHost());

        // The first steps may have removed the component.
        if (behaviour.State != YieldState.Yielding)
        {
            routine.Stop();
            return;
        }
        behaviour.StartupRoutine = routine;
        routine.WhenFinished(FinishInitialize);
    }

    // Asked for inside the routine, so that a start-up that is no iterator fails the same way as one that is.
    static IEnumerable StartupSteps(IInitializingBehaviour behaviour)
    {
        yield return behaviour.StartupEx();
    }

    static void FinishInitialize(RoutineEx routine)
    {
        var behaviour = (IInitializingBehaviour)routine.Behaviour;
        behaviour.StartupRoutine = null;
        if (routine.State != YieldState.Done)
        {
            behaviour.SetState(YieldState.Error, sendYield: true);
            return;
        }

        // A service is active before any of its waiters resumes.
        behaviour.SetState(YieldState.Done, sendYield: false);
        behaviour.IsEnabled = true;
        behaviour.SendStateYield();
    }
}

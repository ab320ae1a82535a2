using System.Diagnostics.CodeAnalysis;

namespace Quillmere;

// The routines that a component owns.
public abstract partial class InitializationBehaviour : ICustomRoutineBehaviour
{
    List<RoutineEx>? routinesFromStartup;

    public event Action<ICustomRoutineBehaviour>? OnDisabled;

    // A starting component is disabled, so it cannot host its own routines yet.
    Component? RoutineHost => State == YieldState.Yielding ? Initializer.Instance : null;

    public static IEnumerable WaitAll(IEnumerable sequence) => sequence;

    public static IEnumerable WaitAll(object?[] awaitables) => awaitables;

    /// <summary>Waits for each in turn. Bindings are left out: asking for one starts it, and nobody waits for it.</summary>
    public static IEnumerable WaitAll(params ReadOnlySpan<object?> awaitables)
    {
        ReuseableEnumerable collector = awaitables is [ReuseableEnumerable first, ..] ? first : ReuseableEnumerable.GetInstance();
        foreach (object? awaitable in awaitables)
        {
            if (awaitable != collector && awaitable is not IBinding && !Enumerator.IsDoNothing(awaitable))
                collector.Add(awaitable);
        }

        if (collector.Count > 0)
            return collector;
        collector.Reset();
        return Enumerator.Enumerable_DoNothing;
    }

    /// <summary>It ends when this component is disabled or, if begun during the start-up, when it is removed.</summary>
    public RoutineEx StartRoutine(IEnumerable steps) => StartRoutine(steps.GetEnumerator());

    public RoutineEx StartRoutine(IEnumerator steps)
    {
        Component? host = RoutineHost;
        return Track(RoutineEx.Start(this, steps, host), host);
    }

    /// <summary>Stores the routine in the field before its first step runs.</summary>
    public RoutineEx StartRoutine(IEnumerable steps, [NotNull] ref RoutineEx? routine)
    {
        Component? host = RoutineHost;
        return Track(RoutineEx.Start(this, steps, ref routine, host), host);
    }

    RoutineEx Track(RoutineEx routine, Component? host)
    {
        if (host is null || routine.IsFinished())
            return routine;
        if (State == YieldState.None)
            routine.Stop();
        else
            (routinesFromStartup ??= []).Add(routine);
        return routine;
    }

    void StopHostedRoutines()
    {
        Action<ICustomRoutineBehaviour>? callbacks = OnDisabled;
        OnDisabled = null;
        callbacks?.Invoke(this);
    }

    // The start-up goes first: it might be waiting for one of the others, and would take their end as its cue.
    void StopStartupRoutines()
    {
        startupRoutine?.Stop();
        routinesFromStartup?.ForEach(static routine => routine.Stop());
        routinesFromStartup = null;
    }
}

using System.Diagnostics.CodeAnalysis;

namespace Quillmere;

/// <summary>
/// Runs an iterator that yields what it waits for: an <see cref="IYield"/>, an <see cref="EngineWait"/>, null for a frame,
/// or a nested sequence. Whatever is done already is stepped past at once.
/// </summary>
public sealed class RoutineEx : IYield
{
    readonly Component host;
    readonly IEnumerator steps;
    IYield? awaited;
    EngineRoutine? engineRoutine;

    RoutineEx(Component behaviour, IEnumerator steps, Component? host)
    {
        ArgumentNullException.ThrowIfNull(behaviour);
        if (!behaviour.IsAlive)
            throw new ArgumentException("behaviour is already destroyed!", nameof(behaviour));

        Behaviour = behaviour;
        this.steps = Enumerator.Recursive(steps);
        this.host = host ?? behaviour;
        if (this.host is ICustomRoutineBehaviour watchful)
            watchful.OnDisabled += OnHostDisabled;
    }

    public event Action<IYield>? StateChanged;

    public YieldState State { get; private set; } = YieldState.Yielding;

    public Exception? Exception { get; private set; }

    /// <summary>The owner, which is also the host unless another was given.</summary>
    public Component Behaviour { get; }

    bool IsActive => State == YieldState.Yielding && host.IsAlive && host.Enabled && host.SceneObject.ActiveInHierarchy;

    public static RoutineEx Start(Component behaviour, IEnumerable steps, Component? host = null) =>
        Start(behaviour, steps.GetEnumerator(), host);

    public static RoutineEx Start(Component behaviour, IEnumerator steps, Component? host = null) =>
        new RoutineEx(behaviour, steps, host).Run();

    /// <summary>Stores the routine before its first step, so that it may clear the field even if it ends at once.</summary>
    public static RoutineEx Start(
        Component behaviour, IEnumerable steps, [NotNull] ref RoutineEx? routine, Component? host = null)
    {
        routine = new RoutineEx(behaviour, steps.GetEnumerator(), host);
        return routine.Run();
    }

    /// <summary>Ends the routine. To its waiters that is the same as running to the end.</summary>
    public void Stop() => End(YieldState.Done);

    RoutineEx Run()
    {
        Advance();
        BeginWait();
        return this;
    }

    /// <summary>Runs the steps up to the next thing that has to be waited for.</summary>
    void Advance()
    {
        try
        {
            do
            {
                if (!IsActive || !steps.MoveNext())
                {
                    Stop();
                    return;
                }
            }
            while (steps.Current is IYield { State: YieldState.Done });
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    void BeginWait()
    {
        if (!IsActive)
        {
            Stop();
            return;
        }

        switch (steps.Current)
        {
            case null or EngineWait:
                engineRoutine = host.StartEngineRoutine(ServeEngineWaits());
                break;
            case IYield awaitable:
                awaited = awaitable;
                awaited.StateChanged += OnYieldStateChanged;
                break;
            case var other:
                Fail(new InvalidOperationException(
                    $"A CustomRoutine returned unexpectedly {StringHelper.Quoted(other)}. This is not supported!"));
                break;
        }
    }

    IEnumerator ServeEngineWaits()
    {
        // A run of engine waits begins at the end of the frame. If that is all the routine wants, once is enough.
        if (steps.Current != Wait.EndOfFrame)
            yield return Wait.EndOfFrame;

        while (IsActive && steps.Current is null or EngineWait)
        {
            yield return steps.Current;
            Advance();
        }
        BeginWait();
    }

    // A failed awaitable is never stepped past: what needs it must not run without it.
    void OnYieldStateChanged(IYield awaitable)
    {
        if (!IsActive)
        {
            Stop();
        }
        else if (awaitable.State == YieldState.Done)
        {
            StopListening();
            Run();
        }
    }

    void OnHostDisabled(ICustomRoutineBehaviour disabled) => Stop();

    void StopListening()
    {
        awaited?.StateChanged -= OnYieldStateChanged;
        awaited = null;
    }

    void Fail(Exception exception)
    {
        Log.Exception(exception, Behaviour);
        if (State == YieldState.Yielding)
            Exception = exception;
        End(YieldState.Error);
    }

    void End(YieldState result)
    {
        if (State != YieldState.Yielding)
            return;
        State = result;
        StopListening();
        engineRoutine?.Stop();
        if (host is ICustomRoutineBehaviour watchful)
            watchful.OnDisabled -= OnHostDisabled;

        Action<IYield>? listeners = StateChanged;
        StateChanged = null;
        listeners?.Invoke(this);
    }
}

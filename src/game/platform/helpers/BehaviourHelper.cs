using System.Runtime.CompilerServices;

namespace Glimhop.Platform;

/// <summary>Starts and stops engine routines by their method, for callers that keep no handle.</summary>
public static class BehaviourHelper
{
    static readonly ConditionalWeakTable<Component, List<(string Method, EngineRoutine Routine)>> Started = [];

    public static EngineRoutine StartRoutine<T>(Component behaviour, Func<T, IEnumerator> routine, T parameter)
    {
        EngineRoutine running = behaviour.StartEngineRoutine(routine(parameter));
        List<(string Method, EngineRoutine Routine)> started = Started.GetOrCreateValue(behaviour);
        started.RemoveAll(entry => entry.Routine.IsDone);
        started.Add((routine.Method.Name, running));
        return running;
    }

    /// <summary>Stops every run of the method that was started through this class.</summary>
    public static void StopRoutine<T>(Component behaviour, Func<T, IEnumerator> routine)
    {
        foreach ((string method, EngineRoutine running) in Started.GetOrCreateValue(behaviour))
        {
            if (method == routine.Method.Name)
                running.Stop();
        }
    }
}

/*
 * Runs an iterator at once up to its first yield, and keeps it in a shared list if it has not
 * ended. ResumeAll then gives a turn to the routines whose current wait belongs to the given point
 * of the frame. A turn moves the iterator one yield further and stores what it yielded as the next
 * wait. Ended routines leave the list after the pass.
 */
using System.Collections;

namespace Glimhop.Engine;

/// <summary>A running iterator that the frame loop resumes. Another routine can yield it to wait for its end.</summary>
public sealed class EngineRoutine : EngineWait
{
    static readonly List<EngineRoutine> running = [];

    readonly Component host;
    readonly IEnumerator steps;
    readonly int hostDeactivations;
    EngineWait? wait;
    int waitFrame;
    bool ended;

    static EngineRoutine() => ClassState.OnReset(running.Clear);

    EngineRoutine(Component host, IEnumerator steps)
    {
        this.host = host;
        this.steps = steps;
        hostDeactivations = host.SceneObject.Deactivations;
    }

    /// <summary>
    /// A host switched off and on again between two turns is active but has a higher count, so the
    /// routine still ends.
    /// </summary>
    public override bool IsDone =>
        ended || !host.IsAlive || !host.SceneObject.ActiveInHierarchy || host.SceneObject.Deactivations != hostDeactivations;

    public void Stop() => ended = true;

    internal static EngineRoutine Start(Component host, IEnumerator steps)
    {
        var routine = new EngineRoutine(host, steps);
        if (routine.IsDone)
            routine.Stop();
        else
            routine.TakeTurn();
        if (!routine.IsDone)
            running.Add(routine);
        return routine;
    }

    internal static void ResumeAll(ResumePoint point)
    {
        // The count is taken first, so a routine started during this pass is not given a second
        // turn in it.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            EngineRoutine routine = running[i];
            if (routine.WaitsFor(point) && !routine.IsDone)
                routine.TakeTurn();
        }
        running.RemoveAll(static routine => routine.IsDone);
    }

    /// <summary>
    /// A null yielded in frame 10 resumes in frame 11 at the earliest; the other points may come in
    /// the same frame.
    /// </summary>
    bool WaitsFor(ResumePoint point) =>
        point == (wait?.ResumesAt ?? ResumePoint.AfterUpdate) && (point != ResumePoint.AfterUpdate || Time.Frame > waitFrame);

    void TakeTurn()
    {
        try
        {
            if (wait is { IsDone: false })
                return;
            if (!steps.MoveNext())
            {
                Stop();
                return;
            }
            waitFrame = Time.Frame;
            wait = steps.Current is null or EngineWait
                ? (EngineWait?)steps.Current
                : throw new InvalidOperationException($"A routine cannot wait for \"{steps.Current}\".");
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception, host);
        }
    }
}

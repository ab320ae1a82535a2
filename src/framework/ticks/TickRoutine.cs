namespace Quillmere;

/// <summary>A routine that advances only when its owner ticks it.</summary>
public sealed class TickRoutine(IEnumerator? steps)
{
    ITickWaitFor? wait;

    public bool Finished { get; private set; }

    /// <summary>False if there was nothing left to do.</summary>
    public bool Tick(float deltaTime)
    {
        if (Finished || steps is null)
            return false;
        if (wait is { Finished: false })
            wait.Tick(deltaTime);
        else if (steps.MoveNext())
            wait = steps.Current as ITickWaitFor;
        else
            Finished = true;
        return true;
    }

    public void Reset(IEnumerator? newSteps) => (steps, wait, Finished) = (newSteps, null, false);
}

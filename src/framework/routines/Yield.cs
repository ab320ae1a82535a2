namespace Quillmere;

/// <summary>An awaitable that is finished by hand.</summary>
public class Yield : IYield
{
    public event Action<IYield>? StateChanged;

    /// <summary>What to answer when there is nothing to wait for.</summary>
    public static Yield Done { get; } = new() { State = YieldState.Done };

    public YieldState State { get; private set; }

    public void SetDone()
    {
        if (this.IsFinished())
            return;
        State = YieldState.Done;
        StateChanged?.Invoke(this);
    }
}

namespace Quillmere;

/// <summary>An awaitable that releases its current waiters each time it is fired.</summary>
public class YieldAutoReset : IYield
{
    public event Action<IYield>? StateChanged;

    public YieldState State { get; private set; } = YieldState.Yielding;

    public virtual void Fire()
    {
        if (StateChanged is null)
            return;
        State = YieldState.Done;
        try
        {
            StateChanged(this);
        }
        finally
        {
            State = YieldState.Yielding;
        }
    }
}

namespace Quillmere;

/// <summary>Takes work from any thread, for the main thread to run.</summary>
public sealed class InvokingDispatcher : IInvokingDispatcher
{
    readonly Lock gate = new();
    List<Action> pending = [];
    List<Action> running = [];

    public void Invoke(Action action)
    {
        lock (gate)
            pending.Add(action);
    }

    /// <summary>Blocks until the main thread has run the function, so it must not be called on that thread.</summary>
    public T Invoke<T>(Func<T> function)
    {
        var result = new TaskCompletionSource<T>();
        Invoke(() =>
        {
            try
            {
                result.SetResult(function());
            }
            catch (Exception exception)
            {
                result.SetException(exception);
            }
        });
        return result.Task.GetAwaiter().GetResult();
    }

    /// <summary>A handler that may be raised on any thread, and passes the event on to the main thread.</summary>
    public EventHandler Invoke(EventHandler handler) => (sender, args) => Invoke(() => handler(sender, args));

    public EventHandler<T> Invoke<T>(EventHandler<T> handler) => (sender, args) => Invoke(() => handler(sender, args));

    void IInvokingDispatcher.Invoke()
    {
        lock (gate)
            (pending, running) = (running, pending);

        foreach (Action action in running)
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, action.Target);
            }
        }
        running.Clear();
    }
}

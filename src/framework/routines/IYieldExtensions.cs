namespace Quillmere;

/// <summary>Questions and callbacks common to all awaitables.</summary>
public static class IYieldExtensions
{
    public static bool IsFinished(this IYield? awaitable) => awaitable?.State is null or YieldState.Done or YieldState.Error;

    /// <summary>Calls back at once if the awaitable has finished, or else each time it announces that it has.</summary>
    public static T WhenFinished<T>(this T awaitable, Action<T> callback) where T : IYield
    {
        if (awaitable.IsFinished())
        {
            callback(awaitable);
            return awaitable;
        }

        awaitable.StateChanged += changed =>
        {
            if (changed.IsFinished())
                callback(awaitable);
        };
        return awaitable;
    }
}

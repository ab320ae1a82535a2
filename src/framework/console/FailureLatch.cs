namespace Quillmere;

/// <summary>Contains the failures of a call that is made in every frame, and logs only the first of each run of them.</summary>
public sealed class FailureLatch
{
    bool isFailing;

    public void Run(Action call) => Run(() => { call(); return true; }, _ => false);

    public T Run<T>(Func<T> call, Func<Exception, T> fallback)
    {
        try
        {
            T result = call();
            isFailing = false;
            return result;
        }
        catch (Exception failure)
        {
            if (!isFailing)
                Log.Exception(failure);
            isFailing = true;
            return fallback(failure);
        }
    }
}

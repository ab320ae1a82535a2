namespace Quillmere;

/// <summary>One hold on the start-up lock. Disposing it again does nothing.</summary>
public struct UnlockOnDispose : IDisposable
{
    bool isDisposed;

    public void Dispose()
    {
        if (isDisposed)
            return;
        isDisposed = true;
        Initializer.Unlock();
    }
}

namespace Quillmere;

/// <summary>A component of a pooled object that wants the pool's messages. It implements those it needs.</summary>
public interface IPoolingListener
{
    /// <summary>A preloaded instance is taken from the pool for the first time.</summary>
    void OnPoolableStarted() { }

    /// <summary>The instance is taken from the pool. Sent only with <see cref="Poolable.sendPoolingMessages"/>.</summary>
    void OnPoolableActivated() { }

    /// <summary>The instance is about to be parked. Sent only with <see cref="Poolable.sendPoolingMessages"/>.</summary>
    void OnPoolableDeactivated() { }
}

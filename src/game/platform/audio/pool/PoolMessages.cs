namespace Glimhop.Platform;

/// <summary>A component that goes through its creation and removal hooks again each time the pool hands it out.</summary>
public interface IPooledLifecycle
{
    void OnReused();

    void OnReleased();
}

/// <summary>A component that wants to hear what <see cref="ObjectPoolController"/> does with its object.</summary>
public interface IPoolableObjectListener
{
    void OnPoolableInstanceCreated() { }

    void OnPoolableObjectActivated() { }

    void OnPoolableObjectDeactivated() { }

    void OnPoolableInstanceDestroy() { }
}

namespace Glimhop.Platform;

/// <summary>A component that wants to hear what <see cref="ObjectPoolController"/> does with its object.</summary>
public interface IPoolableObjectListener
{
    void OnPoolableInstanceCreated() { }

    void OnPoolableObjectActivated() { }

    void OnPoolableObjectDeactivated() { }

    void OnPoolableInstanceDestroy() { }
}

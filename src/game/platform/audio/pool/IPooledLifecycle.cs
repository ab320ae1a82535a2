namespace Glimhop.Platform;

/// <summary>A component that goes through its creation and removal hooks again each time the pool hands it out.</summary>
public interface IPooledLifecycle
{
    void OnReused();

    void OnReleased();
}

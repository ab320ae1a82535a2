namespace Glimhop.Platform;

/// <summary>A component whose live instances can be listed without searching the scene.</summary>
public abstract class RegisteredComponent : Component, IRegisteredComponent, IPooledLifecycle
{
    bool isRegistered;

    public virtual Type GetRegisteredComponentBaseClassType() => typeof(RegisteredComponent);

    void IPooledLifecycle.OnReused() => OnCreated();

    void IPooledLifecycle.OnReleased()
    {
        if (!isRegistered)
            WarnOfUnpairedHooks();

        OnRemoved();
    }

    protected override void OnCreated()
    {
        if (isRegistered)
        {
            WarnOfUnpairedHooks();
            return;
        }

        RegisteredComponentController.Register(this);
        isRegistered = true;
    }

    // The engine also removes instances that were never active, or that wait in a pool.
    protected override void OnRemoved()
    {
        if (isRegistered)
        {
            RegisteredComponentController.Unregister(this);
            isRegistered = false;
        }
    }

    void WarnOfUnpairedHooks() => Log.Warning($"The creation and removal hooks of {this} were not called in pairs");
}

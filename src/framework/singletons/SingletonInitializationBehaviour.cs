namespace Quillmere;

/// <summary>A service that exists once. It can be injected from anywhere, or read from <see cref="instance"/>.</summary>
public abstract class SingletonInitializationBehaviour<T> : InitializationBehaviour where T : InitializationBehaviour
{
    static T? current;

    static SingletonInitializationBehaviour() => ClassState.OnReset(() => current = null);

    protected SingletonInitializationBehaviour() => isSingleton = true;

    /// <summary>Reading it where there is none is a mistake: that logs an error and answers null.</summary>
    public static T instance
    {
        get
        {
            if (!DoesSingletonInstanceExist)
                Log.Error($"No singleton component {typeof(T).FullName} found in the scene.");
            return current!;
        }
    }

    public static bool DoesSingletonInstanceExist => (current = current.IfAlive ?? Stage.FindComponent<T>()) is not null;

    protected override void OnCreated()
    {
        base.OnCreated();
        current = this as T;
    }

    protected override IEnumerable StartupEx()
    {
        isSingleton = true;
        return base.StartupEx();
    }
}

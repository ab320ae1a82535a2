namespace Quillmere;

/// <summary>Keeps track of the instances of one kind of <see cref="SingletonComponent{T}"/>.</summary>
public static class SceneSingleton<T> where T : Component, ISingletonComponent
{
    static readonly List<T> Registered = [];
    static T? current;
    static bool readySent;

    static SceneSingleton() => ClassState.OnReset(() =>
    {
        Registered.Clear();
        (current, readySent, SearchedType) = (null, false, typeof(T));
    });

    internal static Type SearchedType { get; set; } = typeof(T);

    public static T? GetSingleton(bool throwErrorIfNotFound)
    {
        if (current.IsAlive)
            return current;

        current = Stage.FindComponents<T>().Find(static found => SearchedType.IsInstanceOfType(found) && found.isSingletonObject);
        if (current is not null)
            SendSingletonReady(current);
        else if (throwErrorIfNotFound)
            Log.Error($"No singleton component {SearchedType.FullName} found in the scene.");
        return current;
    }

    internal static void OnInstanceCreated(T instance)
    {
        Registered.Add(instance);
        if (Registered.Count > 1)
            Log.Error($"More than one instance of SingletonComponent {typeof(T).Name}", instance);
        else
            current = instance;
        SendSingletonReady(instance);
    }

    internal static void OnInstanceRemoved(T instance)
    {
        if (Registered.Remove(instance) && Registered.Count == 0)
            (current, readySent) = (null, false);
    }

    static void SendSingletonReady(T instance)
    {
        if (readySent)
            return;
        readySent = true;
        foreach (ISingletonReadyListener listener in instance.SceneObject.GetComponents<ISingletonReadyListener>())
            listener.OnSingletonReady();
    }
}

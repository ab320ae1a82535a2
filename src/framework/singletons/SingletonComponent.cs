namespace Quillmere;

/// <summary>A component that exists once and needs no start-up. Nothing creates it: a scene must place it.</summary>
public abstract class SingletonComponent<T> : Component, ISingletonComponent where T : Component, ISingletonComponent
{
    /// <summary>Reading it where there is none is a mistake: that logs an error and answers null.</summary>
    public static T Instance => SceneSingleton<T>.GetSingleton(throwErrorIfNotFound: true)!;

    public static T? DoesInstanceExist => SceneSingleton<T>.GetSingleton(throwErrorIfNotFound: false);

    public virtual bool isSingletonObject => true;

    public static void ActivateSingletonInstance() => _ = Instance;

    public static void SetSingletonType(Type type) => SceneSingleton<T>.SearchedType = type;

    protected override void OnCreated()
    {
        if (isSingletonObject && this is T instance)
            SceneSingleton<T>.OnInstanceCreated(instance);
    }

    protected override void OnRemoved()
    {
        if (this is T instance)
            SceneSingleton<T>.OnInstanceRemoved(instance);
    }
}

/*
 * Answers service requests from two static lists, which are filled and emptied through the Add and
 * Remove methods. Every Get overload ends in SearchUpwardsInHierarchy, which returns the first
 * hit, so the order of registration decides between several matches. Providers call back into
 * FindOn to test the components of one object, and HasName applies one name rule to singletons and
 * components alike.
 */
namespace Quillmere;

/// <summary>Finds services by type and name: first among the singletons, then through each provider in turn.</summary>
public static class Injection
{
    static readonly List<Component> Singletons = [];
    static readonly List<IServicesProvider> Providers = [new BottomUpServicesProvider()];

    /// <summary>
    /// The bottom-up provider goes back in first, so the requester's own ancestors win over
    /// providers that register later.
    /// </summary>
    static Injection() => ClassState.OnReset(() =>
    {
        Singletons.Clear();
        Providers.Clear();
        Providers.Add(new BottomUpServicesProvider());
    });

    public static void AddSingleton(Component singletonService)
    {
        Type type = singletonService.GetType();
        // Exact types are compared, so a base class and its subclass can both register; a request
        // for the base type then gets whichever came first.
        if (Singletons.Find(singleton => singleton.GetType() == type)?.SceneObject is { } taken)
            Log.Error($"There is already a singleton service of type {type.FullName} on {taken.Name}", taken);
        else
            Singletons.Add(singletonService);
    }

    public static void RemoveSingleton(Component singletonService) => Singletons.Remove(singletonService);

    public static void AddProvider(IServicesProvider provider)
    {
        if (!Providers.Contains(provider))
            Providers.Add(provider);
    }

    public static void RemoveProvider(IServicesProvider provider) => Providers.Remove(provider);

    /// <summary>
    /// With startAtParent only the bottom-up search starts higher; singletons and top-down
    /// providers can still return something on the requester's own object.
    /// </summary>
    public static object? Get(Component baseComponent, Type type, string? name = null, bool startAtParent = false) =>
        SearchUpwardsInHierarchy(
            startAtParent ? baseComponent.Transform.Parent : baseComponent.Transform, type, name, baseComponent);

    public static T? Get<T>(Component baseComponent, string? name = null, bool startAtParent = false) where T : class? =>
        (T?)Get(baseComponent, typeof(T), name, startAtParent);

    public static void Get<T>(out T? service, Component baseComponent, string? name = null, bool startAtParent = false)
        where T : class => service = Get<T>(baseComponent, name, startAtParent);

    public static object? SearchUpwardsInHierarchy(Transform? transform, Type type, string? name, Component? injectionTarget)
    {
        foreach (Component singleton in Singletons)
        {
            if (type.IsInstanceOfType(singleton) && HasName(singleton, name))
                return singleton;
        }

        // Destroyed providers go before the loop, since removing them inside the foreach would
        // make it throw. Providers that are not components stay.
        Providers.RemoveAll(static provider => provider is Component { IsAlive: false });
        foreach (IServicesProvider provider in Providers)
        {
            if (provider.GetService(transform, type, name, injectionTarget, injectDisabled: true) is { } service)
                return service;
        }
        return null;
    }

    /// <summary>
    /// Where a service has an InjectName, that alone counts and its object's name is ignored.
    /// </summary>
    public static bool HasName(object service, string? name) => string.IsNullOrEmpty(name) || service switch
    {
        IServiceName named => named.InjectName == name,
        Component { IsAlive: true } component => component.SceneObject.Name == name,
        _ => true,
    };

    /// <summary>The first match on one object. Only a request by name passes over the requester itself.</summary>
    internal static Component? FindOn(SceneObject sceneObject, Type type, string? name, Component? injectionTarget)
    {
        IReadOnlyList<Component> components = sceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            Component candidate = components[i];
            if (type.IsInstanceOfType(candidate)
                && (string.IsNullOrEmpty(name) || (candidate != injectionTarget && HasName(candidate, name))))
                return candidate;
        }
        return null;
    }
}

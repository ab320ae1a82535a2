/*
 * Keeps one set of instances per type, so that listing them needs no search. Register and
 * Unregister walk the same chain of types, from the component's own type up to its end type, and a
 * lookup by a type in that chain finds it. Both log an error when a set disagrees with the call.
 */
namespace Glimhop.Platform;

/// <summary>The live instances of every type of <see cref="RegisteredComponent"/>.</summary>
public static class RegisteredComponentController
{
    static readonly Dictionary<Type, HashSet_Flash<IRegisteredComponent>> InstanceContainers = [];

    static RegisteredComponentController() => ClassState.OnReset(InstanceContainers.Clear);

    /// <summary>
    /// Answers a copy, so the caller can loop over it while components come and go.
    /// </summary>
    public static IRegisteredComponent[] GetAllOfType(Type type) => [.. InstancesOf(type)];

    public static T[] GetAllOfType<T>() where T : IRegisteredComponent => [.. InstancesOf(typeof(T)).Cast<T>()];

    public static int InstanceCountOfType<T>() where T : IRegisteredComponent => InstancesOf(typeof(T)).Count;

    internal static void Register(IRegisteredComponent component)
    {
        foreach (Type type in TypesOf(component))
        {
            if (!InstancesOf(type).Add(component))
                Log.Error("RegisteredComponentController error: Tried to register same instance twice");
        }
    }

    internal static void Unregister(IRegisteredComponent component)
    {
        foreach (Type type in TypesOf(component))
        {
            if (!InstancesOf(type).Remove(component))
                Log.Error("RegisteredComponentController error: Tried to unregister unknown instance");
        }
    }

    static IEnumerable<Type> TypesOf(IRegisteredComponent component)
    {
        Type end = component.GetRegisteredComponentBaseClassType();
        // The end type itself is left out: if A derives from B and B from the end type, this
        // yields A, then B.
        for (Type? type = component.GetType(); type is not null && type != end; type = type.BaseType)
            yield return type;
    }

    /// <summary>
    /// Asking for an unknown type stores an empty set for it.
    /// </summary>
    static HashSet_Flash<IRegisteredComponent> InstancesOf(Type type) =>
        InstanceContainers.GetValueOrDefault(type) ?? (InstanceContainers[type] = []);
}

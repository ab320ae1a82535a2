using System.Reflection;

namespace Quillmere;

/// <summary>Destroys components in an order in which none loses a component that it requires.</summary>
public static class ComponentDestroyer
{
    /// <summary>Takes what it destroys off the list. False if some are left, because they require each other.</summary>
    public static bool Destroy(List<Component> components)
    {
        while (components.Count > 0)
        {
            HashSet<Type> required = [.. components.SelectMany(component => RequirementsOf(component.GetType()))];
            List<Component> free = components.FindAll(component => !required.Any(type => type.IsInstanceOfType(component)));
            if (free.Count == 0)
                return false;

            free.Reverse();
            free.ForEach(component => component.DestroyNow());
            components.RemoveAll(free.Contains);
        }
        return true;
    }

    static IEnumerable<Type> RequirementsOf(Type type) => type.IsAssignableTo(typeof(Joint))
        ? [typeof(Body)]
        : type.GetCustomAttributes<RequiresComponentAttribute>().SelectMany(declaration => declaration.Types);
}

/*
 * Walks the parent links and lets Injection.FindOn test each object; a null start gives null.
 */
namespace Quillmere;

/// <summary>Searches the requester's own object and then its ancestors, nearest first.</summary>
public sealed class BottomUpServicesProvider : IServicesProvider
{
    public object? GetService(Transform? current, Type type, string? name, Component? injectionTarget, bool injectDisabled)
    {
        for (SceneObject? next = current?.SceneObject; next is not null; next = next.Parent)
        {
            // An inactive object is only skipped, and the climb goes on to its ancestors.
            if ((injectDisabled || next.ActiveInHierarchy) && Injection.FindOn(next, type, name, injectionTarget) is { } service)
                return service;
        }
        return null;
    }
}

using System.Reflection;

namespace Quillmere;

/// <summary>What all kinds of console members share: which marks count, and how a method is called.</summary>
static class MemberAccess
{
    /// <summary>The member's mark, unless its flags rule the member out.</summary>
    public static T? ValidMark<T>(this MemberInfo member, bool isInherited, SceneObject sceneObject)
        where T : CheatGuiMemberAttribute =>
        member.GetCustomAttribute<T>() is { } mark
        && (!isInherited || mark.isInheritable)
        && (sceneObject.ActiveInHierarchy || mark.isCallableOnInactiveSceneObject)
            ? mark
            : null;

    /// <summary>The method's own exception comes through as it is, so that the log names the real fault.</summary>
    public static object? CallOn(this MethodInfo method, Component component, params object?[] arguments) =>
        method.Invoke(component, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);
}

namespace Quillmere;

/// <summary>Marks a member for the developer console.</summary>
public abstract class CheatGuiMemberAttribute(bool isCallableOnInactiveSceneObject, bool isInheritable) : Attribute
{
    public bool isCallableOnInactiveSceneObject { get; } = isCallableOnInactiveSceneObject;

    /// <summary>Whether the member also shows on components that inherit it.</summary>
    public bool isInheritable { get; } = isInheritable;
}

/// <summary>Shows a method as a button, with an editor for each parameter.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CheatGuiInvokableAttribute(bool isCallableOnInactiveSceneObject = true, bool isInheritable = true)
    : CheatGuiMemberAttribute(isCallableOnInactiveSceneObject, isInheritable);

/// <summary>Shows the value of a field or property.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class CheatGuiDisplayableAttribute(bool isCallableOnInactiveSceneObject = true, bool isInheritable = true)
    : CheatGuiMemberAttribute(isCallableOnInactiveSceneObject, isInheritable);

/// <summary>Lets a method draw a page of its own: it takes a cursor, and returns it moved past what it drew.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CheatGuiCustomContentAttribute : Attribute;

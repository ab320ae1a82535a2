/*
 * Supplies the base class with a property's current value by calling its getter, once TryConstruct
 * has accepted the mark.
 */
using System.Reflection;

namespace Quillmere;

/// <summary>A property that the console shows.</summary>
public sealed class DisplayableProperty(PropertyInfo descriptor, CheatGuiDisplayableAttribute attribute)
    : DisplayableMember(descriptor, descriptor.PropertyType, attribute)
{
    public PropertyInfo property { get; } = descriptor;

    public static DisplayableProperty? TryConstruct(PropertyInfo property, bool isInherited, SceneObject sceneObject) =>
        property.ValidMark<CheatGuiDisplayableAttribute>(isInherited, sceneObject) is { } mark ? new(property, mark) : null;

    /// <summary>
    /// Without a getter this yields null, which the console shows as "null". An exception from the
    /// getter arrives unwrapped, so its own type name is shown.
    /// </summary>
    protected override object? Read(Component component) => property.GetMethod?.CallOn(component);
}

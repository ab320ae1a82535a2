/*
 * Supplies the base class with a field's current value, after TryConstruct has checked the field's
 * mark against inheritance and activeness.
 */
using System.Reflection;

namespace Quillmere;

/// <summary>A field that the console shows.</summary>
public sealed class DisplayableField(FieldInfo descriptor, CheatGuiDisplayableAttribute attribute)
    : DisplayableMember(descriptor, descriptor.FieldType, attribute)
{
    public FieldInfo field { get; } = descriptor;

    public static DisplayableField? TryConstruct(FieldInfo field, bool isInherited, SceneObject sceneObject) =>
        field.ValidMark<CheatGuiDisplayableAttribute>(isInherited, sceneObject) is { } mark ? new(field, mark) : null;

    /// <summary>
    /// For a static field, reflection ignores the component and reads the shared value.
    /// </summary>
    protected override object? Read(Component component) => field.GetValue(component);
}

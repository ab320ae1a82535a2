/*
 * Writes text from a level source into the stored members of a scene object's components. Set
 * pairs each component with its members, keeps the pairs that answer to the given name, and lets
 * Parse turn the text into each member's own type. One name may therefore set several members, and
 * a name that matches none is an error that lists what could have been set.
 */
using Glimhop.Levels;

namespace Glimhop.Bake;

/// <summary>Sets the stored members of an object by the names and in the words of a level source.</summary>
public static class StoredValues
{
    /// <summary>Sets every member of that name; "Owner.name" only those of that class or on the child of that name.</summary>
    public static void Set(SceneObject instance, string name, string text)
    {
        var all = StoredComponents.Of(instance)
            .SelectMany(component => StoredMember.Of(component.GetType()), (component, member) => (component, member))
            .ToList();
        var named = all.FindAll(stored =>
            NamesOf(stored.component, stored.member).Contains(name, StringComparer.OrdinalIgnoreCase));
        if (named.Count == 0)
        {
            var known = all.Select(stored => stored.member.Name).Distinct().DefaultIfEmpty("nothing");
            throw new FormatException($"{instance.Name} has no field {name}. It stores: {string.Join(", ", known)}.");
        }

        foreach (var (component, member) in named)
            member.SetValue(component, Parse(text, member.Type));
    }

    private static string[] NamesOf(Component component, StoredMember member) =>
        [member.Name, $"{component.GetType().Name}.{member.Name}", $"{component.SceneObject.Name}.{member.Name}"];

    /// <summary>
    /// The member's type decides how the text is read. Enum.TryParse also accepts bare numbers, so
    /// IsDefined turns away those that no name stands for. A Vector3 is written as a point and gets
    /// 1 for z: "2,3" becomes (2, 3, 1).
    /// </summary>
    private static object Parse(string text, Type type) => type switch
    {
        { IsEnum: true } => Enum.TryParse(type, text, ignoreCase: true, out var value) && Enum.IsDefined(type, value)
            ? value
            : throw new FormatException($"\"{text}\" is not one of {string.Join(", ", Enum.GetNames(type))}."),
        _ when type == typeof(string) => text,
        _ when type == typeof(bool) => bool.Parse(text),
        _ when type == typeof(int) => LevelText.Whole(text),
        _ when type == typeof(float) => LevelText.Number(text),
        _ when type == typeof(Vector2) => LevelText.Point(text),
        _ when type == typeof(Vector3) => new Vector3(LevelText.Point(text), 1),
        _ when type == typeof(Rect) => LevelText.Area(text),
        _ when type == typeof(Curve) => LevelText.Curve(text),
        _ when type == typeof(ScaledCurve) => new ScaledCurve(1, LevelText.Curve(text)),
        _ => throw new FormatException($"A {type.Name} cannot be written by hand."),
    };
}

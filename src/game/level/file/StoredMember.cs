/*
 * Finds the members marked for storage in a class and its bases, and reads or writes them by
 * reflection. Of collects them through Marked on the first request for a type and then answers
 * from a cache. StoredComponents walks the result and matches members to file entries by Id.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Glimhop.Levels;

/// <summary>A field or property whose value lies in level files.</summary>
public sealed class StoredMember
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;

    private static readonly Dictionary<Type, StoredMember[]> ByClass = [];

    private readonly MemberInfo member;

    private StoredMember(MemberInfo member, int id) => (this.member, Id) = (member, id);

    public int Id { get; }
    public string Name => member.Name;
    public bool IsProperty => member is PropertyInfo;
    public Type Type => member is FieldInfo stored ? stored.FieldType : ((PropertyInfo)member).PropertyType;

    /// <summary>Fields before properties, a class's own before its bases', and no private one of a base.</summary>
    public static IReadOnlyList<StoredMember> Of(Type type)
    {
        // Static members are taken from the class itself but not from its bases, as Marked passes
        // plain Declared upwards. OrderBy is stable, so moving fields to the front keeps the order
        // within each group.
        if (!ByClass.TryGetValue(type, out var members))
            ByClass[type] = members = [.. Marked(type, Declared | BindingFlags.Static).OrderBy(stored => stored.IsProperty)];
        return members;
    }

    public object? GetValue(Component component) =>
        member is FieldInfo stored ? stored.GetValue(component) : ((PropertyInfo)member).GetValue(component);

    public void SetValue(Component component, object? value)
    {
        // Enumerations are decoded as their underlying number. An int is turned back here: 2 for
        // KeyDoor.DoorState becomes OPEN.
        if (Type.IsEnum && value is int number)
            value = Enum.ToObject(Type, number);

        if (member is FieldInfo stored)
            stored.SetValue(component, value);
        else
            ((PropertyInfo)member).SetValue(component, value);
    }

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "The game's own assemblies are published whole; only the runtime's libraries are trimmed.")]
    private static IEnumerable<StoredMember> Marked(Type type, BindingFlags flags)
    {
        // Reflection promises no member order, so the metadata token fixes one.
        var own =
            from member in type.GetMembers(flags)
            let mark = member.GetCustomAttribute<SerializeFieldWithLevelAttribute>()
            where mark is not null
            orderby member.MetadataToken
            select new StoredMember(member, mark.internalID);
        return type.BaseType is { } parent ? own.Concat(Marked(parent, Declared).Where(stored => !stored.IsPrivate())) : own;
    }

    /// <summary>
    /// A property is judged by its getter; a private setter alone does not exclude it.
    /// </summary>
    private bool IsPrivate() => member is FieldInfo { IsPrivate: true } or PropertyInfo { GetMethod.IsPrivate: true };
}

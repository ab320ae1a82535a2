/*
 * Collects by reflection what a component offers to the console. TryConstruct walks the members of
 * the component's runtime type, offers each to the matching member class, and files what comes
 * back in the list of its kind. The outcome depends on whether the scene object is active at that
 * moment, so a record holds for that state alone. A component without a qualifying member gives
 * null.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Quillmere;

/// <summary>The marked members of one component, each kind in the order of their declaration.</summary>
public sealed class CheatableComponent
{
    const BindingFlags Everything = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    CheatableComponent(Component component) => this.component = component;

    public Component component { get; }
    public Type type => component.GetType();
    public List<DisplayableField> fields { get; } = [];
    public List<DisplayableProperty> properties { get; } = [];
    public List<InvokableMethod> methods { get; } = [];
    public List<CustomContent> customContents { get; } = [];
    public IEnumerable<DisplayableMember> Values => fields.Concat<DisplayableMember>(properties);

    /// <summary>Where the component's box ended when it was last drawn.</summary>
    public float cachedBottom { get; set; }

    public float cachedMaxPropertyWidth { get; set; }

    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "The game's own assemblies are published whole; only the runtime's libraries are trimmed.")]
    public static CheatableComponent? TryConstruct(Component component, SceneObject sceneObject)
    {
        var record = new CheatableComponent(component);
        // The component's own members come first, since false sorts before true; the metadata
        // token orders each group. Reflection leaves out the private members of base classes here.
        var members = record.type.GetMembers(Everything)
            .Select(member => (Member: member, IsInherited: member.DeclaringType != record.type))
            .OrderBy(found => (found.IsInherited, found.Member.MetadataToken));

        bool hasAny = false;
        foreach ((MemberInfo member, bool isInherited) in members)
        {
            // The |= operator evaluates its right side even when hasAny is already true, so later
            // members are still added. For a method, || tries the custom page only after the
            // button was refused, so one method never lands in both lists.
            hasAny |= member switch
            {
                MethodInfo method => Add(record.methods, InvokableMethod.TryConstruct(method, isInherited, sceneObject))
                    || Add(record.customContents, CustomContent.TryConstruct(method, sceneObject)),
                FieldInfo field => Add(record.fields, DisplayableField.TryConstruct(field, isInherited, sceneObject)),
                PropertyInfo property =>
                    Add(record.properties, DisplayableProperty.TryConstruct(property, isInherited, sceneObject)),
                _ => false,
            };
        }
        return hasAny ? record : null;
    }

    /// <summary>
    /// Turns a refused member, which arrives as null, into false, so that attempts can be chained.
    /// </summary>
    static bool Add<T>(List<T> list, T? member) where T : class
    {
        if (member is not null)
            list.Add(member);
        return member is not null;
    }
}

/*
 * Saves the marked members of a placed object's components and restores them later. Of picks the
 * components whose own class carries the mark, inactive children included, and KeyOf gives each a
 * text key. Saving writes one record per component with one setting per stored member. Restoring
 * goes the other way, looking records up by key and settings by member number, so their order in
 * the file does not matter.
 */
using System.IO;

namespace Glimhop.Levels;

/// <summary>Carries the stored members of a placed object's components into their records, and back.</summary>
public static class StoredComponents
{
    /// <summary>The components that have a record, an object's own before its children's.</summary>
    public static IEnumerable<Component> Of(SceneObject root) => root.GetComponentsInChildren<Component>(includeInactive: true)
        .Where(component => component.GetType().IsDefined(typeof(SerializeWithLevelAttribute), inherit: false));

    /// <summary>
    /// A KeyDoor on the root has the key "/KeyDoor", and one on its child "Gate" has
    /// "/Gate/KeyDoor". Renaming a child or a class therefore cuts it off from data already saved.
    /// Two components of one class on the same object need different postfixes, or both find the
    /// first record.
    /// </summary>
    public static string KeyOf(Component component, SceneObject root) => getObjectComponentPath(component.SceneObject, root)
        + ClassNameOf(component)
        + (component as ASerializeWithLevelBase)?.optPostFix;

    /// <summary>
    /// Climbs to the root, so the object must be the root or lie below it. The root's own name
    /// stays out of the path and may change freely.
    /// </summary>
    public static string getObjectComponentPath(SceneObject sceneObject, SceneObject root) =>
        sceneObject == root ? "/" : $"{getObjectComponentPath(sceneObject.Parent!, root)}{sceneObject.Name}/";

    /// <exception cref="InvalidOperationException">A stored member has no value.</exception>
    public static List<SerializedLevelObjectComponent> SerializeComponentValues(SceneObject root) =>
    [
        .. Of(root).Select(component => new SerializedLevelObjectComponent
        {
            internalComponentPath = KeyOf(component, root),
            serializedComponentSettings = [.. StoredMember.Of(component.GetType()).Select(member => Write(component, member))],
        }),
    ];

    public static void DeSerializeComponentValues(SceneObject root, SerializedLevelObject placed)
    {
        foreach (var component in Of(root))
        {
            var key = KeyOf(component, root);
            if (placed.componentsWithSerializedSettings.Find(entry => entry.internalComponentPath == key) is not { } stored)
            {
                Log.Warning($"Component \"{ClassNameOf(component)}\" is marked as \"SerializeWithLevelAttribute\" "
                    + "but no data was found in level-file! Component will have default Values!", component.SceneObject);
                continue;
            }

            var settings = stored.serializedComponentSettings;
            foreach (var member in StoredMember.Of(component.GetType()))
                Restore(component, member, settings.Find(setting => setting.internalFieldID == member.Id));
        }
    }

    // These names are part of the file format, whichever namespaces the classes live in.
    private static string ClassNameOf(Component component) => component switch
    {
        Path => "Game.Path",
        _ when component.GetType() == typeof(Visibility) => "Quillmere.Visibility",
        _ => component.GetType().Name,
    };

    /// <summary>
    /// The form is chosen by the value's run-time type, while Restore reads by the member's
    /// declared type, so the two must agree on the bytes. A fresh codec per member keeps each
    /// setting readable on its own.
    /// </summary>
    private static SerializedLevelObjectComponentSetting Write(Component component, StoredMember member)
    {
        var codec = new BinaryValueSerializer();
        codec.Serialize(member.GetValue(component) ?? throw new InvalidOperationException($"{member.Name} needs a value."));
        return new SerializedLevelObjectComponentSetting { internalFieldID = member.Id, fieldData = codec.ByteArray };
    }

    private static void Restore(Component component, StoredMember member, SerializedLevelObjectComponentSetting? setting)
    {
        // Returning here leaves the member untouched, so a property's setter and its side effects
        // do not run.
        if (setting is null)
        {
            var result = member.IsProperty ? "Property wont be set!" : "Field will have default Value!";
            Log.Warning($"{Describe(component, member)} is marked as \"SerializeFieldWithLevelAttribute\" "
                + $"but no data was found in level-file! {result}", component);
            return;
        }

        try
        {
            // The value is decoded in full before SetValue is called, so bytes that end early
            // throw while the member still holds its old value. Missing data is treated as an
            // empty array.
            member.SetValue(component, new BinaryValueSerializer(setting.fieldData ?? []).Deserialize(member.Type));
        }
        catch (EndOfStreamException)
        {
            Log.Warning($"{Describe(component, member)} is incomplete in the level file and keeps its value.", component);
        }
    }

    private static string Describe(Component component, StoredMember member) =>
        $"{(member.IsProperty ? "Property" : "Field")} \"{member.Name}\" of Component \"{component.SceneObject.Name}\"";
}

/*
 * Declares how a level file is laid out: a root record with a list of placed objects, each with
 * its stored components, their settings and its own child objects. Static fields are initialized
 * from top to bottom and a declaration captures the codecs it uses, so each codec has to stand
 * above those that refer to it.
 */
using static Glimhop.Data.Scalars;
using static Glimhop.Data.ValueSchema;

namespace Glimhop.Data;

/// <summary>The field numbers of a level file.</summary>
internal static class LevelFileSchema
{
    public static readonly RecordCodec<SerializedLevelObjectComponentSetting> Setting =
        new RecordCodec<SerializedLevelObjectComponentSetting>()
            .Field(1, Int, r => ref r.internalFieldID)
            .Optional(2, Bytes, r => ref r.fieldData);

    public static readonly RecordCodec<SerializedLevelObjectComponent> StoredComponent =
        new RecordCodec<SerializedLevelObjectComponent>()
            .Optional(1, Text, r => ref r.internalComponentPath)
            .List(10, Setting, r => r.serializedComponentSettings);

    public static readonly RecordCodec<SerializedLevelObject> PlacedObject = Nesting(new());

    public static readonly RecordCodec<SerializedLevelData> Root = new RecordCodec<SerializedLevelData>()
        .Optional(3, Text, r => ref r.levelThemeVariant)
        .List(10, PlacedObject, r => r.levelObjects);

    /// <summary>
    /// Adds the fields to the very codec it is given and returns it, so field 11 can refer to the
    /// codec being built and children nest to any depth the reader allows.
    /// </summary>
    private static RecordCodec<SerializedLevelObject> Nesting(RecordCodec<SerializedLevelObject> self) => self
        .Optional(1, Text, r => ref r.templatePath)
        .Optional(2, Text, r => ref r.displayName)
        .Optional(3, Float3, r => ref r.position)
        .Optional(4, Float3, r => ref r.rotation)
        .Optional(5, Float3, r => ref r.scale)
        .List(10, StoredComponent, r => r.componentsWithSerializedSettings)
        .List(11, self, r => r.childObjects);
}

namespace Glimhop.Levels;

/// <summary>Marks a member as stored in level files, under a number that is unique within its class and the bases.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SerializeFieldWithLevelAttribute(int internalID, bool editorData = false) : Attribute
{
    public int internalID { get; } = internalID;
    public bool editorData { get; } = editorData;
}

namespace Glimhop.Data;

/// <summary>One stored value of a component.</summary>
public sealed class SerializedLevelObjectComponentSetting
{
    public int internalFieldID;
    public byte[]? fieldData;
}

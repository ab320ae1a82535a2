namespace Glimhop.Data;

/// <summary>The content of a level file.</summary>
public sealed class SerializedLevelData
{
    public string? levelThemeVariant;
    public List<SerializedLevelObject> levelObjects = [];
}

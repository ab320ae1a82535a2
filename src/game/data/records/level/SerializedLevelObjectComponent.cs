namespace Glimhop.Data;

/// <summary>The stored values of one component of a placed object.</summary>
public sealed class SerializedLevelObjectComponent
{
    public string? internalComponentPath;
    public List<SerializedLevelObjectComponentSetting> serializedComponentSettings = [];
}

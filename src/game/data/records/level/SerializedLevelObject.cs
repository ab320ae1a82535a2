using Glimhop.Data.ModelDataTypes;

namespace Glimhop.Data;

/// <summary>One object placed in a level, with the objects placed under it.</summary>
public sealed class SerializedLevelObject
{
    /// <summary>Group nodes and then the template's name, separated by "/".</summary>
    public string? templatePath;
    public string? displayName;
    public float3? position;

    /// <summary>Euler angles in degrees.</summary>
    public float3? rotation;
    public float3? scale;
    public List<SerializedLevelObjectComponent> componentsWithSerializedSettings = [];
    public List<SerializedLevelObject> childObjects = [];
}

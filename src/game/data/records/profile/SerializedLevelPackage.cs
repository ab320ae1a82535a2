namespace Glimhop.Data;

/// <summary>The saved state of one level package.</summary>
public sealed class SerializedLevelPackage
{
    public string? name;
    public bool done;

    public SerializedLevelPackage()
    {
    }

    public SerializedLevelPackage(string name) => this.name = name;
}

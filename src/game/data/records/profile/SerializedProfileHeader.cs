namespace Glimhop.Data;

/// <summary>The first message of the save file.</summary>
public sealed class SerializedProfileHeader
{
    public enum Version
    {
        Initial = 1,
    }

    public Version version = Version.Initial;
}

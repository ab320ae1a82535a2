namespace Glimhop.Platform;

/// <summary>Whether a sub-item plays a clip of its own or another item.</summary>
public enum AudioSubItemType
{
    Clip = 0,
    Item = 1,
}
